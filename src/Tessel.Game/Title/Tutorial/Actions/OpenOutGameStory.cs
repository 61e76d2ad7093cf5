using Tessel.OutGame;

namespace Tessel.Tutorial;

/// <summary>Changes to the Story tab.</summary>
public sealed class OpenOutGameStory : NodeAction
{
    /// <summary>The chapter on which the tab is to open.</summary>
    [Authored] public int chapterId;

    public override void OnEnter() => OutGameManager.I.Panel.ChangePanel(OutGamePanelType.Story);
}
