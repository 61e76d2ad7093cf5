using Vantor.SceneManagement;

namespace Tessel;

// What a routine puts up over the screen outside the dialogs, such as the greetings on the way to Home, and takes down
// when its show is over. A return to the title or a scene that goes ends that routine where it stands: the overlay
// would then stay for good, and its tap area would take every tap meant for what lies beneath.
partial class UIManager
{
    private readonly List<(Node Overlay, GameScene? Scene)> overlays = [];

    /// <summary>
    /// Puts a copy of the template up over the screen. It goes when its routine takes it down, when the scene that
    /// was on top leaves, or when the game returns to the title; at once when that return has already begun.
    /// </summary>
    public Node PutUp(Node template, Node parent) => Register(template.Instantiate(parent));

    /// <inheritdoc cref="PutUp(Node, Node)"/>
    public T PutUp<T>(T template, Node parent)
        where T : Component
    {
        var overlay = template.Instantiate(parent);
        Register(overlay.Node);
        return overlay;
    }

    /// <summary>Takes down what the scene's routines put up, or, with no scene, all that is up.</summary>
    public void TakeDownOverlays(GameScene? scene = null)
    {
        foreach (var (overlay, _) in overlays.Where(entry => scene is null || entry.Scene == scene))
        {
            overlay.Destroy();
        }

        overlays.RemoveAll(entry => !entry.Overlay.IsAlive() || scene is null || entry.Scene == scene);

        // The prompt is shared, and whoever showed it went with its overlay.
        if (scene is null)
        {
            HideTouchScreen();
        }
    }

    private Node Register(Node overlay)
    {
        overlays.RemoveAll(entry => !entry.Overlay.IsAlive());

        // A routine of a login that has been left for the title only finishes its show over the title.
        if (GlobalDataManager.I.IfAlive()?.HasLeftLogin == true)
        {
            overlay.Destroy();
        }
        else
        {
            overlays.Add((overlay, GameSceneManager.I?.PeekScene()));
        }

        return overlay;
    }
}
