namespace App;

/// <summary>The sorting layers of canvases and renderers, from back to front.</summary>
public static class SortinLayers
{
    public enum Layer
    {
        Default,
        WORLD_BG,
        WORLD,
        WORLD_FX,
        UI_BG,
        UI,
        UI_FX,
        STORY,
        POPUI_UI,
        SYSTEM_UI,
    }

    /// <summary>The runtime knows a sorting layer by its place in the draw order.</summary>
    public static int GetID(Layer layer) => (int)layer;
}
