namespace Tessel.OutGame;

/// <summary>The swelling and shrinking of what is selected on the ability board.</summary>
internal static class SelectionPulse
{
    /// <summary>Starts it unless it is running. Killing the id ends it and restores the size.</summary>
    public static void Start(Node picture, string id)
    {
        if (!Tween.Exists(id))
        {
            picture.ScaleTo(new Vector3(1.15f), 0.4f).Looped(-1, LoopMode.BackAndForth).Tagged(id)
                .WhenKilled(() => picture.LocalScale = Vector3.One);
        }
    }
}
