/*
 * Builds the node tree of the options: the row of tabs, and one sheet on which the five sections
 * lie over each other. The sections already exist as fields of the panel, so each layout method
 * writes the controls it makes into its section through out arguments, ready for that section's
 * Init. Section hides its root at first, and ChangeContent later shows the chosen one. Handlers
 * receive a button's position and not its name, so the order in which choices are listed here is
 * part of their meaning.
 */
using Story;

namespace Tessel.OutGame;

partial class PanelMenuStateOption
{
    private const float SheetWidth = 1060;
    /// <summary>
    /// Leaves 40 free at each side of a sheet 1060 wide.
    /// </summary>
    private const float RowWidth = 980;
    private const float RowHeight = 84;
    private const string SampleText = "夜の学院へようこそ。今夜も星の光といっしょに、新しい歌を練習しましょう。";

    /// <summary>
    /// Off stands first, so index 0 means off and index 1 means on in the handlers of the switches;
    /// swapping the two would invert them.
    /// </summary>
    private static readonly (string Name, string Caption)[] OffOn = [("Off", "OFF"), ("On", "ON")];

    [Template]
    private static Node Layout(PanelMenuStateOption option)
    {
        // Listed in the order of OptionDisplayType, because ChangeContent casts the index of a tab
        // to that enum: the fourth tab, index 3, opens Purchase.
        var tabs = Choices(
            "Tabs", 180, out option.tabButtons,
            ("OptionSound", "サウンド"), ("OptionDisplay", "画面"), ("OptionNotification", "通知"),
            ("OptionPurchase", "購入"), ("OptionVideo", "動画"));
        return Ui.Group("MenuOption").Fill(0, HeaderManager.Height, 0, FooterManager.Height).Children(
            tabs.Anchor(Anchor.Top, 0, -20),
            Ui.Group("Left").Fill(0, 84, 0, 0).Into(out option.leftRectTransform).Children(
                Ui.Panel("Sheet").Size(SheetWidth, 484).Anchor(Anchor.Top, 0, -4).Children(
                    SoundLayout(option.sound),
                    DisplayLayout(option.display),
                    NotificationLayout(option.notification),
                    PurchaseLayout(option.purchase),
                    VideoLayout(option.video),
                    Ui.PillButton("OptionDefault", "初期設定に戻す", ButtonLook.Paper, 60).Width(250)
                        .Anchor(Anchor.BottomRight, -40, 22).Into(out option.defaultButton))));
    }

    /// <summary>
    /// The sliders run from 0 to 1, the range that VolumeText turns into 0 to 100 percent.
    /// </summary>
    private static Node SoundLayout(Sound sound) => Section(
        "SoundSection", out sound.objectRoot,
        Row("BGM", Slider("BgmSlider", 0, 1, out sound.bgmSlider), Value("BgmValue", out sound.bgmText)),
        Row("効果音", Slider("SeSlider", 0, 1, out sound.seSlider), Value("SeValue", out sound.seText)),
        Row("ボイス", Slider("VoiceSlider", 0, 1, out sound.voiceSlider), Value("VoiceValue", out sound.voiceText)));

    /// <summary>
    /// The quality buttons follow the order of QualityOf, and the slider's range of 1 to 4 matches
    /// the cases of TaskSpeedText. Four parts of 84 with three gaps of 12 take 372 of the sheet's
    /// 484, so a further row of this height would not fit. The preview's label and modifier come
    /// out of the inner chain first, as the handler that types the sample needs both.
    /// </summary>
    private static Node DisplayLayout(Display display) => Section(
        "DisplaySection", out display.objectRoot,
        Row("画質", Choices(
            "Quality", 150, out display.qualityButtons,
            ("QualityHigh", "高画質"), ("QualityMiddle", "標準"), ("QualityLow", "省電力"))),
        Row(
            "テキスト速度",
            Slider("TextSpeedSlider", 1, 4, out display.textSpeedSlider),
            Value("TextSpeedValue", out display.textSpeedText)),
        Ui.Well("Preview").Size(RowWidth, 84).Children(
            StoryCanvasTalk.RubyText("Sample", 24, 0).With<Label>(label => label.Text = SampleText)
                .Fill(32, 14, 32, 8).Into(out Label sample).Into(out StoryTextMeshModifier modifier))
            .With(MenuOptionTextSpeedHandler.Of(sample, modifier)),
        Row("ストーリー連続再生", Choices(
            "ContinueStory", 150, out display.continueStoryButtons, ("ContinueOff", "OFF"), ("ContinueOn", "ON"))));

    private static Node NotificationLayout(Notification notification) => Section(
        "NotificationSection", out notification.objectRoot,
        Row("LP全回復のお知らせ", Switch("NoticeLp", out notification.lpButtons)),
        Row("BP全回復のお知らせ", Switch("NoticeBp", out notification.bpButtons)),
        Row("のくた日記のお知らせ", Switch("NoticeDiary", out notification.noctaDiaryButtons)));

    private static Node PurchaseLayout(Purchase purchase) => Section(
        "PurchaseSection", out purchase.objectRoot,
        Row("購入額アラート", Switch("Stopper", out purchase.stopperButtons)),
        Ui.Label("StopperNote", TextStyle.Note, "月のご購入金額が50,000円を超えると、購入の前にお知らせします。")
            .Size(RowWidth - 40, 30),
        Row("保護者設定（パスワード）", Switch("ParentPassword", out purchase.parentPasswordButtons)),
        Ui.Label("ParentNote", TextStyle.Note, "ONにすると、購入のたびにパスワードの入力が必要になります。")
            .Size(RowWidth - 40, 30));

    /// <summary>
    /// Streaming stands first, since Init marks index 0 for it and ClickPlayMethod turns the cache
    /// on for any other index.
    /// </summary>
    private static Node VideoLayout(Video video) => Section(
        "VideoSection", out video.objectRoot,
        Row("楽曲の再生方法", Choices(
            "PlayMethod", 190, out video.playMethodButtons, ("PlayStreaming", "ストリーミング"),
            ("PlayDownload", "ダウンロード"))),
        Ui.Label("PlayNote", TextStyle.Note, "ダウンロードにすると、一度再生した楽曲は通信なしで再生できます。")
            .Size(RowWidth - 40, 30),
        Row("ダウンロードした楽曲", Ui.PillButton("VideoDelete", "削除する", ButtonLook.Pink, 60).Width(200)
            .Into(out video.deleteButtom)));

    /// <summary>A section's rows, from the top of the sheet down.</summary>
    private static Node Section(string name, out Node root, params Node[] rows) =>
        Ui.Column(name, spacing: 12).Anchor(Anchor.Top, 0, -30).Hidden().Into(out root).Children(rows);

    /// <summary>A caption at the left of a sunken row, and its controls at the right.</summary>
    private static Node Row(string caption, params Node[] controls) =>
        Ui.Well("Row").Size(RowWidth, RowHeight).Children(
            Ui.Label("Caption", TextStyle.Strong, caption).Anchor(Anchor.Left, 32),
            Ui.Row("Controls", spacing: 16).Anchor(Anchor.Right, -24).Children(controls));

    /// <summary>
    /// The range is set while the node is built, so it is in place before a section's Init puts the
    /// stored value on the slider.
    /// </summary>
    private static Node Slider(string name, float min, float max, out SliderExtension slider) =>
        Ui.Slider<SliderExtension>(
                name,
                Ui.Image("Track", Skin.GaugeTrack).Height(16),
                Ui.Image("Fill", Skin.GaugePink).Height(16),
                Ui.Image("Knob", Skin.Knob).Size(44))
            .Width(420)
            .With<SliderExtension>(created => (created.Min, created.Max) = (min, max))
            .Into(out slider);

    private static Node Value(string name, out RichText text) =>
        Ui.RichText(name, TextStyle.Emphasis).Size(100, 40).Into(out text);

    /// <summary>
    /// Joins the two names for each button, so "NoticeLp" gives NoticeLpOff and NoticeLpOn.
    /// </summary>
    private static Node Switch(string name, out ButtonExtension[] buttons) =>
        Choices(name, 130, out buttons, [.. OffOn.Select(choice => (name + choice.Name, choice.Caption))]);

    /// <summary>
    /// Returns the row and hands out its buttons in the order of the choices, which the button
    /// groups rely on.
    /// </summary>
    private static Node Choices(
        string name, float width, out ButtonExtension[] buttons, params (string Name, string Caption)[] choices)
    {
        // A lambda cannot use an out parameter, so the buttons gather in a local list first.
        var list = new List<ButtonExtension>();
        var row = Ui.Row(name, spacing: 10).Children(
            choices.Select(choice => Ui.Choice(choice.Name, choice.Caption, width).Into(list)));
        // Copied after the call to Children, because the list fills as the choices are run through
        // there; taken earlier, the array would be empty.
        buttons = [.. list];
        return row;
    }
}
