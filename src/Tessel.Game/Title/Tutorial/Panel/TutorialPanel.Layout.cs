/*
 * Builds the node trees of the panel and of the characters' shadow, and fills the panel's authored
 * fields on the way, mostly through Into. The local function Step makes one status bar item for
 * each caption and stores its plate and text in statusList. UpdateTutorialStatusBar later repaints
 * those plates by their index.
 */
using Story;
using Tessel.Chibi;
using Tessel.Tutorial;

namespace Tessel;

partial class TutorialPanel
{
    /// <summary>
    /// A caption's index is the number of its step: the fourth, at index 3, is lit while the
    /// current tutorial's Step is 3. Moving or inserting a caption therefore changes which step the
    /// bar marks.
    /// </summary>
    private static readonly string[] StepCaptions =
        ["第1話", "第2話", "第3話", "ガチャ", "第4話", "第5話", "第6話", "レッスン", "育成", "まとめ"];

    [Template("Prefab/Tutorial/TutorialPanel")]
    private static Node Layout(TutorialPanel panel)
    {
        (panel.statusOnSprite, panel.statusOffSprite) = (Skin.TagPink, Skin.TagSky);
        // Allocated before the tree is built, because Step writes its items into it.
        panel.statusList = new StatusItem[StepCaptions.Length];
        panel.shadowResource = Resources.Require<ConstrainPosition>("Prefab/Tutorial/Shadow");

        // The status bar hangs from the talk window, so that it comes and goes with it.
        var statusBar = Ui.Image("StatusBar", Skin.Bar).Dock(Anchor.Top, 64).Into(out panel.statusRoot).Children(
            Ui.Block("Edge", Palette.Gold).Dock(Anchor.Bottom, 2),
            Ui.Row("Steps", spacing: 8).Fill().Children(StepCaptions.Select(Step)));
        return Ui.Group("TutorialPanel").Fill().OnSystem(SystemOrder.Tutorial).Into(out panel.canvas).Children(
            Ui.Widget<TutorialScreen>("Screen").Into(out panel.screen),
            Ui.Group("Stills").Fill().Into(out panel.stillRoot),
            Ui.Group("Characters").Anchor(Anchor.Bottom).Into(out panel.sdCharaRoot),
            Ui.Widget<StoryCanvasTalk>("Talk").Fill().OnSystem(SystemOrder.TutorialTalk).Children(statusBar).NoHits()
                .Into(out panel.talkCanvas))
            .OnLayer(Constant.LAYER_MASK_UI_SYSTEM);

        Node Step(string caption, int step)
        {
            // The plate starts with the same sprite as statusOffSprite, so no step looks current
            // before the first update.
            var item = Ui.Image($"Step{step}", Skin.TagSky).Width(112).Into(out Image plate).Children(
                Ui.RichText("Text", TextStyle.Tag, caption).Fill().Into(out RichText text));
            panel.statusList[step] = new StatusItem(plate, text);
            return item;
        }
    }

    // The halo sets dark clothes off from the dimmed screen.
    [Template("Prefab/Tutorial/Shadow")]
    private static Node ShadowLayout() => Ui.Point("Shadow").With<ConstrainPosition>()
        .Children(Glow("Halo", Palette.Lavender).At(0, 85).Scale(300, 310), Glow("Shade", Palette.Dim).Scale(130, 28))
        .OnLayer(Constant.LAYER_MASK_UI_SYSTEM);

    private static Node Glow(string name, Color color) =>
        Ui.Point(name).With(new SpriteRenderer { Sprite = Skin.Glow, Color = color, SortingOrder = -100 });
}
