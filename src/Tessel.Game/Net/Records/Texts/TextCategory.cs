/*
 * Numbers the text tables; TextData pairs one of these with an entry id.
 */
namespace Tessel.Net;

/// <summary>The text tables.</summary>
public enum TextCategory
{
    Common = 1,
    OutGame = 2,
    Resource = 3,
    Lesson = 4,
    Session = 5,
    Present = 11,
}
