using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Changes to the Story tab, opened on a chapter of the main story when one is named.</summary>
public sealed class OpenOutGameStory : NodeAction
{
    /// <summary>The chapter on which the tab is to open; 0 for the list of chapters.</summary>
    [Authored] public int chapterId;

    public override void OnEnter()
    {
        var panels = OutGameManager.I.Panel;
        if (chapterId > 0 && panels.Panels[(int)OutGamePanelType.Story] is UIPanelStory story)
        {
            story.initialSelectChapter = chapterId;
        }

        panels.ChangePanel(OutGamePanelType.Story);
    }
}
