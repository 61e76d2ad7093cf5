namespace Tessel.Runtime.UI;

/// <summary>The toolkit's work in a frame: pointer events at its start; layout and meshes before the cameras.</summary>
internal static class UiFrame
{
    // The atlas can be cleared twice in a frame, and each time outdates the texts built before.
    private const int MostMeshRounds = 4;

    private static bool started;
    private static int atlasGeneration;

    /// <summary>Joins the frame loop, the first time that any part of the toolkit comes to life.</summary>
    public static void Start()
    {
        if (!started)
        {
            started = true;
            FrameLoop.Register(FramePhase.Input, PointerEvents.Process);
            FrameLoop.Register(FramePhase.Layout, Rebuild);
            FrameLoop.Resetting += Reset;
        }
    }

    public static void Rebuild()
    {
        Canvas.FitAll();
        UiLayout.Flush();
        for (var round = 0; round < MostMeshRounds; round++)
        {
            Graphic.RebuildDirty();
            if (!Setting.Change(ref atlasGeneration, GlyphAtlas.Generation))
            {
                break;
            }

            TextGraphic.MarkOutdated();
        }
    }

    private static void Reset()
    {
        UiLayout.Reset();
        Graphic.RebuildDirty();
        PointerEvents.Reset();
    }
}
