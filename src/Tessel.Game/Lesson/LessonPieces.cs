/*
 * Builds small nodes for the lesson's effects, drops and captions, each tied to a resource path by
 * its Template attribute. The builders have no direct caller here: a screen passes one of the path
 * constants to Of, which asks Resources for the node of that path. The same constant serves the
 * attribute and the lookup, so the two cannot drift apart.
 */
namespace Tessel.LessonPlay;

/// <summary>The small pieces that the lesson's screens copy as they play: effects, drops and rows.</summary>
public static class LessonPieces
{
    public const string FeverFillGlow = "Prefab/Lesson/FeverFillGlow";
    public const string FeverGlow = "Prefab/Lesson/FeverGlow";
    public const string FeverStart = "Prefab/Lesson/FeverStart";
    public const string DropGem = "Prefab/Lesson/DropGem";
    public const string DropGemFx = "Prefab/Lesson/DropGemFx";
    public const string BeadsGetEffect = "Prefab/Lesson/BeadsGetEffect";
    public const string SkillName = "Prefab/Lesson/SkillName";
    public const string EventBattleFx = "Prefab/Lesson/EventBattleFx";

    /// <summary>
    /// Uses Require rather than Load and returns a node that is not nullable, so callers need no
    /// null check.
    /// </summary>
    public static Node Of(string path) => Resources.Require<Node>(path);

    /// <summary>
    /// Anchor and pivot both sit at the left, so a change of width moves only the right end, as a
    /// filling gauge needs.
    /// </summary>
    [Template(FeverFillGlow)]
    private static Node FillGlow() => Ui.Image("FillGlow", Skin.Glow).Tint(LessonPalette.Fever with { A = 0.6f })
        .Anchor(Anchor.Left).Pivot(Anchor.Left).Size(LessonFeverGauge.Width, 66).NoHits();

    /// <summary>
    /// Takes its width from the gauge and adds 160, so the glow reaches past the gauge and follows
    /// it if Width changes.
    /// </summary>
    [Template(FeverGlow)]
    private static Node Glow() =>
        Ui.Image("FeverGlow", Skin.Glow).Tint(LessonPalette.Fever).Size(LessonFeverGauge.Width + 160, 130).NoHits();

    [Template(FeverStart)]
    private static Node Fever() => Ui.Group("FeverStart").Fill().NoHits().Children(
        Ui.Image("Flash", Skin.Glow).Tint(LessonPalette.Fever with { A = 0.85f }).Size(1100, 420),
        Ui.Label("Text", TextStyle.Banner, "FEVER!").FontSize(96),
        Ui.Label("Note", TextStyle.Caption, "ジェムがたくさん出るチャンス！").FontSize(26).At(0, -86));

    /// <summary>
    /// The group only gives the drop its size of 64; its behaviour is in the LessonDropItem widget
    /// inside.
    /// </summary>
    [Template(DropGem)]
    private static Node Gem() => Ui.Group("DropGem").Size(64).NoHits().Children(Ui.Widget<LessonDropItem>("Item"));

    [Template(DropGemFx)]
    private static Node GemFx() => Ui.Image("Sparkle", Skin.Sparkle).Size(80).Tint(Palette.PaleGold).NoHits();

    [Template(BeadsGetEffect)]
    private static Node BeadsGet() =>
        Ui.Image("Pulse", Skin.Glow).Size(96).Tint(Palette.White with { A = 0.8f }).NoHits();

    /// <summary>
    /// The caption starts empty, so whoever shows the piece has to fill in the skill's name.
    /// </summary>
    [Template(SkillName)]
    private static Node Skill() => Ui.Tag("SkillName", Skin.TagGold, Ui.Label("Text", TextStyle.Tag, ""))
        .Size(260, 40).At(0, 300).NoHits();

    /// <summary>
    /// The dim layer comes before the label among the children, so that the banner is drawn over
    /// it.
    /// </summary>
    [Template(EventBattleFx)]
    private static Node Battle() => Ui.Group("EventBattle").Fill().NoHits().Children(
        Ui.Image("Dim", Skin.White).Tint(Palette.Dim).Fill(),
        Ui.Label("Text", TextStyle.Banner, "イベントバトル発生！").FontSize(64));
}
