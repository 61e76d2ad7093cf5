namespace Tessel.Driver;

/// <summary>Something on the screen that a script names: a "text", or the #Name of an object.</summary>
internal sealed record Target(string Value, bool IsName)
{
    public bool IsShown => Find().Count > 0;

    public static Target? From(Word word) =>
        word.IsQuoted ? new Target(word.Text, IsName: false)
        : word.Text.StartsWith('#') ? new Target(word.Text[1..], IsName: true)
        : null;

    /// <summary>The screen point at which a pointer would reach it now, if there is one.</summary>
    public Vector2? Reach() => Find()
        .Where(seen => ScreenSurvey.Reaches(seen.Area.Center, seen.Node))
        .Select(seen => (Vector2?)seen.Area.Center)
        .LastOrDefault();

    /// <summary>The objects that show it now.</summary>
    public IEnumerable<Node> Nodes => Find().Select(seen => seen.Node);

    /// <summary>
    /// Where each sighting of it shows, in screen points: a text's own area, or an object's with all that shows of it
    /// and within it.
    /// </summary>
    public IEnumerable<Rect> Areas
    {
        get
        {
            var found = Find();
            if (!IsName)
            {
                return found.Select(seen => seen.Area);
            }

            var all = ScreenSurvey.Nodes();
            return found.Select(seen => all.Where(part => part.Node.IsWithin(seen.Node))
                .Select(part => part.Area)
                .Aggregate(seen.Area, Union));
        }
    }

    public override string ToString() => IsName ? $"#{Value}" : $"\"{Value}\"";

    private static Rect Union(Rect one, Rect other) =>
        Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));

    private List<Sighting> Find()
    {
        if (IsName)
        {
            // "#Row/Buy" is the Buy that lies directly in a Row.
            return ScreenSurvey.Nodes().FindAll(seen =>
                seen.Node.Name == Value || (Value.Contains('/') && seen.Node.Path.EndsWith("/" + Value)));
        }

        var texts = ScreenSurvey.Texts();
        return texts.FindAll(seen => seen.Text == Value) is [_, ..] exact
            ? exact
            : texts.FindAll(seen => seen.Text.Contains(Value));
    }
}
