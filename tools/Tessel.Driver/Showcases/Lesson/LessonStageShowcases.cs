using Tessel.Chibi;
using Tessel.Content;
using Tessel.Framework;
using Tessel.LessonPlay;
using Tessel.Net;

namespace Tessel.Driver.Showcases;

/// <summary>A lesson's stage with a pair of the veteran's characters on it, without playing a lesson.</summary>
internal static class LessonStageShowcases
{
    private const float UnitsPerWorldUnit = 2500;

    private static readonly LessonStage[] Stages =
    [
        new() { Asset = "hall", Animation = "practice", AppearAnimation = "appear", PairAnimation = "pair" },
        new() { Asset = "observatory", Animation = "practice", AppearAnimation = "appear", PairAnimation = "pair" },
        new() { Asset = "garden", Animation = "practice", AppearAnimation = "appear", PairAnimation = "pair" },
    ];

    /// <param name="result">The turn's result that the pair answers: 0 bad, 1 normal, 2 good.</param>
    /// <param name="change">Then changes to the next stage.</param>
    [Showcase("lesson-stage")]
    private static IEnumerator Stage(int result = 2, bool change = false)
    {
        var world = TalkStage.Layout("LessonWorld", UnitsPerWorldUnit, cameraDepth: 5, out var stage);
        world.SetParent(null);
        stage.Picture.Node.Parent!.Active = false;
        var background = Templates.Of<LessonBGMediator>().Instantiate(world);
        var next = 0;
        background.CurrentStage = () => Stages[next];
        background.NextStages = () => [.. Stages.Skip(next + 1).Take(2)];
        background.WorldCamera = stage.Camera;
        background.Init();
        yield return Wait.Until(background.IsCompleteLoadStartBG);

        var pair = new ChibiChara?[2];
        for (var slot = 0; slot < 2; slot++)
        {
            var index = slot;
            ChibiCharaLoader.Load(new ChibiCharaLoader.Param(Utility.GetDefaultCardIDByCharaID(slot + 1))
            {
                animCtrlPathList =
                [
                    ResourcePath.GetLessonAnimationPath("practice", 0), ResourcePath.GetEmotionAnimationPath(),
                ],
                onLoaded = (chibi, _) => pair[index] = Place(chibi, world, stage.Camera, index),
            });
        }

        yield return Wait.Until(() => pair.All(chibi => chibi is not null));
        pair[0]!.Animation.Play("appear_L");
        background.HideHartWorldGuide();
        yield return Wait.Seconds(0.6f);
        pair[1]!.Animation.Play("appear_R");
        background.HideBuddyWorldGuide();
        yield return Wait.Seconds(1.8f);
        pair[0]!.Animation.Play($"pair_{result}_L");
        pair[1]!.Animation.Play($"pair_{result}_R");
        if (change)
        {
            yield return Wait.Seconds(1.5f);
            background.ShowNextBG(() =>
            {
                next++;
                Array.ForEach(pair, chibi => chibi?.Node.Destroy());
            });
        }
    }

    private static ChibiChara Place(ChibiChara chibi, Node world, Camera camera, int slot)
    {
        chibi.Node.SetParent(world);
        chibi.BillBoard.Set(camera.Node, isLookAt: true);
        chibi.Node.Position = new Vector3((slot * 0.2f) - 0.1f, 0, LessonWorldGuideController.StandZ);
        chibi.SetDirection(isLeft: slot != 0);
        chibi.SetLayer(Constant.LAYER_MASK_WORLD);
        return chibi;
    }
}
