/*
 * Shows the basic texts, images, layouts and controls on three sheets of six cards each. Text,
 * Images and Controls are separate entry points that pass their cards to Sheet, which arranges
 * them in a grid; Card wraps a sample in a titled window. The remaining helpers build pieces that
 * several samples repeat. Only Controls reacts to input, and its handlers write to one shared
 * report label.
 */
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The runtime's texts, images, layout groups and controls, a sheet each.</summary>
internal static class ToolkitShowcases
{
    /// <summary>
    /// Used whole in the wrapping card and cut short in the last card of Controls, which keeps the
    /// text before ちょっと. That word has to stay: without it IndexOf gives -1 and the slice throws.
    /// </summary>
    private const string Prose =
        "夜の音楽院では、「星あかり」のレッスンが始まります。ちょっとだけ、Tessel Academy の合唱（コーラス）をのぞいてみませんか？";

    /// <summary>
    /// The tag sample contains closing tags in crossed order, a bare less-than sign and a closing
    /// tag with no opener, so tidying the markup would remove those cases from the sheet. The
    /// alignment card places one label per Anchor value in the same box, so a new value of that
    /// enum appears there without a change here.
    /// </summary>
    [Showcase("text")]
    private static Node Text() => Sheet(
        Card("大きさ", Ui.Column("Sizes", 2, Anchor.TopLeft).Children(
            new[] { 14, 17, 22, 28 }.Select(size =>
                Ui.Label("Size", TextStyle.Body with { Size = size }, $"星あかりの夜 Lv.{size} Willow")))),
        Card("折り返しと禁則", Ui.Label("Prose", TextStyle.Body, Prose).FontSize(22).Align(Anchor.TopLeft).Fill()),
        Card("タグ", Ui.RichText("Tags", TextStyle.Body, """
            <color=#ff0060><b>カード ×4</b></color>を獲得
            Lv.50 <size=15><color=#32b6fa>MAX</color></size>
            <color=grey>小さく<size=70%>もっと小さく</color></size>
            1 < 2 【注意】※★→⇒</color>
            """).Fill()),
        Card("縁取りと影", Ui.Image("Night", Skin.Rounded).Tint(Palette.Lavender).Fill().Children(
            Ui.Column("Looks", 2, Anchor.Center).Fill().Children(
                Ui.RichText("Banner", TextStyle.Banner.Graded(Palette.White, Palette.Gold), "星あかりの音楽祭"),
                Ui.Label("Outlined", TextStyle.OnPicture, "ピックアップガチャ SSR"),
                Ui.Label("Caption", TextStyle.Caption, "プレゼント　チャレンジ　お知らせ"),
                Ui.RichText("Shadow", TextStyle.Title.Shadowed(Palette.Indigo, 2, -3), "影のある見出し")))),
        Card("縮小と字間", Ui.Column("Fits", 8).Fill().Children(
            Boxed(Ui.Label("Short", TextStyle.Strong, "短い名前").OneLine()),
            Boxed(Ui.Label("Long", TextStyle.Strong, "とても長い名前でも、枠からはみ出しません").OneLine()),
            Boxed(Ui.Label("Spaced", TextStyle.Strong with { CharacterSpacing = 40 }, "広い字間 MAX")))),
        Card("そろえ方", Ui.Well("Box").Fill().Children(Enum.GetValues<Anchor>().Select(anchor =>
            Ui.Label("Aligned", TextStyle.Note, anchor.ToString()).Align(anchor).Fill(10)))));

    /// <summary>
    /// Several cards build their samples from data: the fills card makes one icon per FillDirection
    /// value, and in the transparency card the same number sets a group's alpha and its caption. In
    /// the order card the two buttons are 220 by 70 and sit 80 apart across and 50 apart
    /// vertically, so they overlap by 140 by 20. Second is the later sibling, so the Sorted call on
    /// First is what the overlap puts to the test.
    /// </summary>
    [Showcase("images")]
    private static Node Images() => Sheet(
        Card("九分割", Ui.Column("Sliced", 10, Anchor.Center).Fill().Children(
            Ui.Image("Wide", Skin.ButtonPink).Size(340, 64),
            Ui.Row("Small", 10).Children(
                Ui.Image("Square", Skin.PanelNight).Size(90),
                Ui.Image("Tight", Skin.PanelNight).Size(90).BorderScale(0.4f),
                Ui.Image("Tiny", Skin.PanelNight).Size(24)))),
        Card("敷きつめ", Ui.Image("Night", Palette.Indigo).Fill().Children(
            Ui.Image("Tiled", Skin.Star).Tiled().BorderScale(0.8f).Fill())),
        Card("塗り", Ui.Grid("Fills", 84, 84, columns: 3, spacing: 16, Anchor.Center).Fill().Children(
            Enum.GetValues<FillDirection>().Select(direction => Ui.Icon("Track", Skin.Circle, Palette.Mist).Children(
                Ui.Icon("Fill", Skin.Circle, Palette.Sky).Filled(direction, 0.66f).Fill())))),
        Card("マスク", Ui.Row("Masks", 24).Fill().Children(
            Ui.Image("Round", Skin.Circle).Size(150).Mask().Children(Scene()),
            Ui.Group("Square").Size(150).Clip().Children(Scene()))),
        Card("まとめて透明に", Ui.Row("Groups", 16).Fill().Children(new[] { 1, 0.6f, 0.25f }.Select(alpha =>
            Ui.Image("Group", Skin.RoundPink).Size(96).Alpha(alpha).Children(
                Ui.Label("Alpha", TextStyle.OnPicture, $"{alpha:P0}"))))),
        Card("重ね順", Ui.Group("Order").Fill().Children(
            Ui.Image("First", Skin.ButtonPink).Size(220, 70).At(-40, 22).Sorted(0, 1).Children(
                Ui.Label("Label", TextStyle.Button, "手前に出す")),
            Ui.Image("Second", Skin.ButtonSky).Size(220, 70).At(40, -28).Children(
                Ui.Label("Label", TextStyle.Button, "あとの兄弟")))));

    /// <summary>
    /// Start-up values are set before the handlers where both exist. The slider's tuple assigns
    /// from left to right, so the maximum of 10 and whole numbers are in force before the value 2,
    /// and ValueChanged is attached afterwards, which keeps that first value out of the report. The
    /// horizontal strip puts 18 cells in 2 rows, giving 9 columns and a width of 9 * 84 + 8 * 8 =
    /// 820, more than its 416 wide card, so there is something to scroll.
    /// </summary>
    [Showcase("controls")]
    private static Node Controls()
    {
        // Created ahead of the sheet because handlers in several cards capture said; the label
        // itself is placed under the buttons in the first card.
        var report = Ui.Label("Report", TextStyle.Emphasis, "さわってみてください").Into(out Label said);
        return Sheet(
            Card("ボタン", Ui.Column("Buttons", 8).Fill().Children(
                Pill("OK", Skin.ButtonPink).OnClick(() => said.Text = "押しました"),
                Pill("おやすみ中", Skin.ButtonSky).OnClick(() => said.Text = "押せません")
                    .With<Button>(button => button.Interactable = false),
                report)),
            Card("トグルとスライダー", Ui.Column("Values", 16, Anchor.Center).Fill().Children(
                Ui.Row("Agree", 12).Children(
                    Ui.Toggle(
                            "Toggle",
                            Ui.Image("Box", Skin.Field).Size(48),
                            Ui.Icon("Mark", Icons.Check, Palette.Emphasis))
                        .With<Toggle>(toggle => toggle.ValueChanged = on => said.Text = on ? "オン" : "オフ"),
                    Ui.Label("Caption", TextStyle.Body, "同意する")),
                Ui.Slider(
                        "Slider",
                        Ui.Image("Track", Skin.GaugeTrack).Height(14),
                        Ui.Image("Fill", Skin.GaugePink).Height(14),
                        Ui.Image("Knob", Skin.Knob).Size(44))
                    .With<Slider>(slider => (slider.Max, slider.WholeNumbers, slider.Value) = (10, true, 2))
                    .With<Slider>(slider => slider.ValueChanged = value => said.Text = $"音量 {value}"))),
            Card("入力", Ui.Column("Fields", 8).Fill().StretchChildren().Children(
                Ui.InputField("Name", Skin.Field, TextStyle.Body, "なまえ"),
                Ui.InputField("Password", Skin.Field, TextStyle.Body, "パスワード")
                    .With<InputField>(field => field.Content = InputContent.Password),
                Ui.InputField("Notes", Skin.Field, TextStyle.Body, "ひとこと").Grow()
                    .With<InputField>(field => field.Lines = InputLines.MultiLineNewline))),
            Card("縦スクロール", Ui.ScrollArea("List", Ui.Column("Rows", 6).Padding(0, 0, 18, 0).StretchChildren().Children(
                    Enumerable.Range(1, 20).Select(number => Ui.Well("Row").Height(52).Children(
                        Ui.Row("Parts", 10).Fill(12, 0).Children(
                            Ui.Icon("Icon", Icons.Note, Palette.Indigo, 32),
                            Ui.Label("Name", TextStyle.Body, $"第{number}楽章"),
                            Ui.Spring(),
                            Ui.Label("Count", TextStyle.Emphasis, $"×{number * 3}"))))))
                .Fill().WithScrollbar(Bar())),
            Card("横スクロール", Ui.ScrollArea(
                    "Strip",
                    Ui.Grid("Cells", 84, 84, spacing: 8, align: Anchor.TopLeft)
                        .With<GridLayout>(grid => grid.Rows = 2).Children(
                        Enumerable.Range(1, 18).Select(number => Ui.Image("Cell", Skin.PanelNight).Children(
                            Ui.Label("Number", TextStyle.Title, $"{number}")))),
                    LayoutAxis.Horizontal)
                .Fill().WithScrollbar(Bar())),
            Card("中身に合わせる", Ui.Column("Fitted", 8, Anchor.TopLeft).Fill().Children(
                Ui.Tag("Short", Skin.TagPink, Ui.Label("Label", TextStyle.Tag, "新着")),
                Ui.Tag("Long", Skin.TagSky, Ui.Label("Label", TextStyle.Tag, "イベント開催中")),
                Ui.Well("Note").Width(340).AsColumn().Padding(14).Children(
                    Ui.Label("Text", TextStyle.Note, Prose[..Prose.IndexOf("ちょっと")]).Align(Anchor.TopLeft)))));
    }

    /// <summary>
    /// The cell size has to match the window size in Card. Three columns of 416 with gaps of 20
    /// take 1288 across, and six cards make two rows, 700 high.
    /// </summary>
    private static Node Sheet(params Node[] cards) =>
        Ui.Grid("Sheet", 416, 340, columns: 3, spacing: 20, Anchor.Center).Fill().Children(cards);

    /// <summary>
    /// The inset of 84 keeps the content below the window's title, which leaves 236 of the 340
    /// height for the body. Larger content has to scroll, shrink or be clipped by the sample
    /// itself.
    /// </summary>
    private static Node Card(string title, Node content) =>
        Exhibit.Window(title, 416, 340).Children(Ui.Group("Body").Fill(20, 84, 20, 20).Children(content));

    /// <summary>
    /// Gives the labels being compared the same 360 wide box, so that differences in fit come from
    /// the text and its style.
    /// </summary>
    private static Node Boxed(Node label) => Ui.Well("Box").Size(360, 56).Children(label.Fill(14, 0));

    /// <summary>
    /// The caption serves both as the node's name and as the text on the button, so changing it
    /// also changes the name the node is found by.
    /// </summary>
    private static Node Pill(string caption, Sprite face) =>
        Ui.Image(caption, face).Size(240, 68).Children(Ui.Label("Caption", TextStyle.Button, caption));

    /// <summary>
    /// Builds new nodes on each call, since the vertical and the horizontal scroll area each need a
    /// bar of their own.
    /// </summary>
    private static Node Bar() => Ui.Scrollbar(
        "Scrollbar",
        Ui.Image("Track", Skin.RoundedSmall).Tint(Palette.Mist),
        Ui.Image("Handle", Skin.RoundedSmall).Tint(Palette.Indigo));

    /// <summary>
    /// At 260 across, the picture is larger than the 150 wide masks it is placed in, so its edges
    /// are cut and the two kinds of masking can be compared. Each mask gets its own copy.
    /// </summary>
    private static Node Scene() => Ui.Image("Scene", Skin.Backdrop).Size(260).Children(
        Ui.Image("Star", Skin.Star).Size(130).At(40, 44),
        Ui.Label("Words", TextStyle.OnPicture, "ここは切り取られます").At(0, -36));
}
