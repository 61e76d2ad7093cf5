/*
 * Combines eyes, mouth, brows and marks into one value, with presets for the expressions that
 * stances share. Any part left out takes its default, so a preset names only what departs from a
 * plain open-eyed smile.
 */
namespace Tessel.ContentBuilder.Chibis;

/// <summary>A chibi's expression. The members of its enumerations are named after parts of the art kit.</summary>
public readonly record struct Look(
    Eyes Eyes = Eyes.Open, Mouth Mouth = Mouth.Smile, Brows Brows = Brows.Soft, Marks Marks = Marks.Plain)
{
    public static readonly Look Bright = new(Eyes.Open, Mouth.Open, Brows.Raised);
    public static readonly Look Glad = new(Eyes.Happy, Mouth.Open, Brows.Raised);
    /// <summary>
    /// Only the eyes are given, so the mouth stays Smile, the brows Soft and the marks Plain.
    /// </summary>
    public static readonly Look Pleased = new(Eyes.Happy);
    public static readonly Look Calm = new(Eyes.Closed);
    public static readonly Look Winking = new(Eyes.Wink, Mouth.Open);
    public static readonly Look Keen = new(Eyes.Open, Mouth.Smile, Brows.Firm);
    public static readonly Look Startled = new(Eyes.Wide, Mouth.Round, Brows.Raised);
    public static readonly Look Troubled = new(Eyes.Closed, Mouth.Wavy, Brows.Worried);
    public static readonly Look Tearful = new(Eyes.Open, Mouth.Frown, Brows.Worried, Marks.Tears);
    public static readonly Look Cross = new(Eyes.Open, Mouth.Shout, Brows.Angry);
    public static readonly Look Straining = new(Eyes.Tight, Mouth.Shout, Brows.Firm);
}

/// <summary>
/// Open comes first and so is zero; as the other three enumerations also start with their default,
/// a zeroed Look equals the plain one. Keep those members first.
/// </summary>
public enum Eyes
{
    Open,
    Happy,
    Closed,
    Tight,
    Wide,
    Wink,
}

public enum Mouth
{
    Smile,
    Open,
    Talk,
    Round,
    Flat,
    Frown,
    Wavy,
    Shout,
}

public enum Brows
{
    Soft,
    Raised,
    Worried,
    Firm,
    Angry,
}

public enum Marks
{
    Plain,
    Blush,
    Tears,
    Gloom,
}
