namespace Tessel.UI;

partial class Skin
{
    /// <summary>Points down.</summary>
    public static Sprite TutorialArrow => Load("Tutorial/Arrow");

    /// <summary>The dim around a lit, rounded hole.</summary>
    public static Sprite TutorialHole => Load("Tutorial/Hole");
}
