namespace Tessel;

public sealed class TutorialPanel : Component
{
    // PENDING
    public void Init() { }

    public void Reset() { }

    [Template("Prefab/Tutorial/TutorialPanel")]
    private static Node Layout(TutorialPanel panel) => Ui.Group("TutorialPanel").Fill();
}
