namespace Tessel.Chibi;

/// <summary>The patch of shade at the feet of a chibi that stands in a canvas.</summary>
public static class ChibiShadow
{
    private const string Path = "Prefab/Chibi/Shadow";

    public static Node Template => Resources.Require<Node>(Path);

    public static void PutUnder(ChibiChara chibi, Node template) =>
        template.Instantiate(chibi.Node).OnLayer(chibi.Node.Layer).At(0, 0, 0.005f).Scale(0.0005f, 0.0005f);

    [Template(Path)]
    private static Node Layout() => Ui.Image("Shadow", Skin.TalkShadow).NoHits();
}
