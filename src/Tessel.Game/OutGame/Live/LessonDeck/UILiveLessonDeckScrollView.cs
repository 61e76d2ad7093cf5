using Tessel.Tutorial;

namespace Tessel.OutGame;

/// <summary>The lesson decks on the Live tab: each page that comes to rest tells the state, and a tutorial can point at them.</summary>
public sealed partial class UILiveLessonDeckScrollView : UICardLessonDeckScrollView
{
    public const string TutorialTag = "LiveLessonDeck";

    public void InitView(PanelLiveStateLessonDeckSelect owner)
    {
        InitView(owner.OnSnap);
        Node.GetOrAdd<TutorialTarget>().TagName = TutorialTag;
    }
}
