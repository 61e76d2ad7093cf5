/*
 * Builds the title screen's node tree and hands its controls to the given UITitle through Into.
 * Both faces of the screen are made each time, the movie with one logo and the cast with the
 * other, and UITitle.Init then turns on those that apply. The background canvas, the closing
 * notice and the two dialog bodies start hidden; the bodies are passed to custom dialogs when
 * those open.
 */
using Tessel.OutGame;

namespace Tessel.Login;

partial class UITitle
{
    /// <summary>Who greets a new player, from back to front, and where they stand on the bottom edge.</summary>
    public static readonly (int CharaId, float X, float Y, float Scale)[] Cast =
        [(3, -545, -14, 0.76f), (4, 545, -14, 0.76f), (1, -375, -250, 0.86f), (2, 375, -250, 0.86f)];

    /// <summary>
    /// Id 3 gives "Title/Cast3", which Figure loads as a sprite, so a new id in Cast needs a sprite
    /// under that name.
    /// </summary>
    public static string CastPath(int charaId) => $"Title/Cast{charaId}";

    /// <summary>
    /// Order matters among siblings, since later ones lie in front: the tap area follows the
    /// pictures and comes before the buttons and the notice, which therefore get their own touches.
    /// </summary>
    [Template(AssetPath)]
    private static Node Layout(UITitle title) => Ui.Group("TitleScreen").Fill().Children(
        Ui.Image("Sky", Skin.Backdrop).Fill().Sorted(SortinLayers.GetID(SortinLayers.Layer.UI_BG), -1),
        Ui.Group("BackgroundCanvas").Fill().Sorted(SortinLayers.GetID(SortinLayers.Layer.UI_BG), 0).Hidden()
            .Into(out title.backgroundCanvas)
            .Children(Ui.Widget<OutGameBackground>("Background").Fill().Into(out title.background)),
        Ui.RawImage("Movie").Cover(16f / 9).Pivot(0.5f, 0.4f).Into(out title.m_Image),
        Ui.Group("Cast").Anchor(Anchor.Bottom).Into(out title.startUpCharaObject).Children(Cast.Select(Figure)),
        Logo("RegisterLogo").Into(out title.registerlogoImage),
        Logo("LoginLogo").Into(out title.loginedlogoObject),
        Ui.TapArea("TitleTapArea").Into(out title.tapReciever),
        Prompt().Into(out title.touchScreen),
        Ui.Label("Version", TextStyle.Caption).Anchor(Anchor.TopLeft, 24, -20).Into(out title.versionText),
        Ui.Label("Notice", TextStyle.Caption, "サンプルゲームです。実際の課金はありません。").FontSize(15)
            .Anchor(Anchor.Bottom, 0, 16),
        Ui.Row("Buttons", spacing: 30).Anchor(Anchor.TopRight, -34, -18).Children(
            Ui.RoundButton("TitleSignIn", Icons.Swap, "引き継ぎ", size: 76).Into(out title.m_SignInButton),
            Ui.RoundButton("TitleMenu", Icons.Menu, TextTemp.CommonMenu, size: 76).Into(out title.m_MenuButton)),
        Ui.Widget<UICloseDialog>("ServiceClosed").Hidden().Into(out title.m_closeDialog),
        MenuBody(title).Hidden().Into(out title.menuDialogRect),
        BulkBody(title).Hidden().Into(out title.bulkConfirmDialogRect));

    /// <summary>
    /// The outer group holds the place and the image inside it sways, so the motion's 0 to -7 is
    /// relative to that place. The period grows with the index, from 3.2 s for the first figure to
    /// 4.55 s for the fourth, which keeps them out of step.
    /// </summary>
    private static Node Figure((int CharaId, float X, float Y, float Scale) figure, int index) =>
        Ui.Group($"Place{index}").At(figure.X, figure.Y).Children(
            Ui.Image("Figure", Resources.Load<Sprite>(CastPath(figure.CharaId))).Pivot(Anchor.Bottom)
                .Scale(figure.Scale).NoHits().Animated(Sway(3.2f + index * 0.45f, 0, -7)));

    /// <summary>
    /// Both logos get the same spot and size; Init leaves just one of them active.
    /// </summary>
    private static Node Logo(string name) =>
        Ui.Image(name, Resources.Load<Sprite>("Title/Logo")).Between(0.5f, 0.72f, 0.5f, 0.72f).Size(720, 345).NoHits()
            .Animated(Sway(4, 0, 8));

    /// <summary>
    /// Ends on the value it began with, so the loop has no jump: Sway(4, 0, 8) is at 0, reaches 8
    /// after 2 s and is back at 0 after 4 s.
    /// </summary>
    private static MotionClip Sway(float seconds, float from, float to) =>
        MotionClip.Looping("Sway", seconds).SlideY("", (0, from), (seconds / 2, to), (seconds, from));

    /// <summary>
    /// Only the line of text and icons fades, down to 0.45 at 1.3 s, while the panel behind it
    /// stays. NoHits lets a tap on the prompt reach the tap area behind.
    /// </summary>
    private static Node Prompt() => Ui.Image("Prompt", Skin.PanelNight).Size(440, 64).Anchor(Anchor.Bottom, 0, 96)
        .Children(Ui.Row("Line", spacing: 18).Fill().Alpha().Children(
            Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 22),
            Ui.Label("Text", TextStyle.Button, "画面をタップしてスタート"),
            Ui.Icon("Sparkle", Skin.Sparkle, Palette.Gold, 22)))
        .NoHits()
        .Animated(MotionClip.Looping("Blink", 2).Alpha("Line", (0, 1), (0.6f, 1), (1.3f, 0.45f), (2, 1)));

    /// <summary>
    /// The deletion button is built here like the other, but InitDialog hides it until
    /// OfferUserDataClear is called.
    /// </summary>
    private static Node MenuBody(UITitle title) => Ui.Column("MenuBody", spacing: 14).Width(400).Children(
        Ui.PillButton("UserDataClear", "ユーザデータ削除", ButtonLook.Sky).Width(320).Into(out title.m_UserDataClearButton),
        Ui.PillButton("CacheClear", "キャッシュクリア", ButtonLook.Sky).Width(320).Into(out title.m_CacheClearButton),
        Ui.Label("Note", TextStyle.Note, "ダウンロード済みのデータを削除します。\nプレイデータは消えません。"));

    /// <summary>
    /// The size label is left without text; OpenBulkDialog writes the current size into it before
    /// each showing.
    /// </summary>
    private static Node BulkBody(UITitle title) => Ui.Column("BulkBody", spacing: 18).Width(720).Children(
        Ui.Label("Question", TextStyle.Body, "ゲームに必要なデータを\nまとめてダウンロードしますか？"),
        Ui.Well("Size").Size(520, 68).Children(Ui.Row("Line", spacing: 12).Fill().Children(
            Ui.Icon("Icon", Icons.Download, Palette.Indigo, 36),
            Ui.Label("Text", TextStyle.Emphasis).Into(out title.downloadSizeText))),
        Ui.Label("Note", TextStyle.Note, "「いいえ」を選ぶと、必要になったときにダウンロードします。"));
}
