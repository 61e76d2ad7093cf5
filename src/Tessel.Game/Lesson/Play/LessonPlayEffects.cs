namespace Tessel.LessonPlay;

/// <summary>
/// The cheers that the server may name for a turn, which the content builder stores each in a bundle of its own and
/// the play screen plays over the stage.
/// </summary>
public static class LessonPlayEffects
{
    public const string NicePair = "nice_pair";
    public const string FeverRush = "fever_rush";
    private const float Seconds = 0.7f;

    public static IReadOnlyList<string> Names { get; } = [NicePair, FeverRush];

    public static Node Layout(string name) => name switch
    {
        FeverRush => Cheer(name, "ジェムラッシュ！", LessonPalette.Fever),
        _ => Cheer(name, "ナイスコンビ！", Palette.PaleGold),
    };

    private static Node Cheer(string name, string text, Color glow) => Ui.Group(name).Size(900, 300).NoHits()
        .Children(
            Ui.Image("Glow", Skin.Glow).Tint(glow with { A = 0.85f }).Fill(),
            Ui.Label("Text", TextStyle.Banner, text).FontSize(76).OneLine())
        .Animated(MotionClip.Once("Cheer", Seconds)
            .Scale("Text", (0, 0.4f), (0.25f, 1.1f, Easing.OutBack), (Seconds, 1f))
            .Alpha("Glow", (0, 0f), (0.2f, 1f), (Seconds, 0f)));
}
