/*
 * Fills the closing page of a lesson from LessonDataManager and leads back out of it. Layout
 * builds the page and binds its labels and button; StartResult then writes the texts and gives the
 * button its action, which dispatches kEnterHome.
 */
namespace Tessel.LessonPlay;

/// <summary>The end of a lesson until the result pages have their canvas: what was earned, and the way back.</summary>
public sealed partial class LessonResultStandIn : Component, ILessonResultCanvas
{
    [Authored] private Label rank;
    [Authored] private Label gems;
    [Authored] private ButtonExtension backButton;

    public void StartResult()
    {
        var data = LessonDataManager.I;
        // The fourth count is taken only because the method hands out four; the gem line shows
        // three.
        data.GetDropItemCounts(out var passion, out var cool, out var elegant, out var others);
        gems.SetText($"獲得ジェム　パッション×{passion}　クール×{cool}　エレガント×{elegant}");
        // If the level afterwards is 12 the label reads "ランク 12"; when ResultData, LevelUp or
        // UserLevel is null it is left blank.
        rank.SetText(data.ResultData?.LevelUp?.UserLevel is { } level ? $"ランク {level.After.Level}" : "");
        backButton.SetClickAction(() => AppGameSceneManager.Dispatch(LessonGameScene.kEnterHome));
    }

    [Template]
    private static Node Layout(LessonResultStandIn result)
    {
        var screen = Ui.Screen("ResultCanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out var root);
        root.Children(
            Ui.Image("Dim", Skin.White).Tint(Palette.Dim).Fill(),
            Ui.Panel("Panel").Size(760, 420).Children(
                Ui.TitleBar("レッスン結果").Dock(Anchor.Top, 72),
                Ui.Label("Rank", TextStyle.Heading).Anchor(Anchor.Top, 0, -130).Into(out result.rank),
                Ui.Label("Gems", TextStyle.Body).Anchor(Anchor.Top, 0, -200).Into(out result.gems),
                Ui.PillButton("LessonResultBack", "ライブへ戻る").Anchor(Anchor.Bottom, 0, 44)
                    .Into(out result.backButton)));
        return screen;
    }
}
