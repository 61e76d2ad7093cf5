/*
 * Sets up the lesson's 3D stage with two small characters on it, either answering a turn or
 * holding a talk. Both coroutines lay out a world with its own camera, start the background, and
 * wait for it and for the characters, which arrive through load callbacks. Place then puts a
 * character in its slot: 0 on the left, 1 on the right. Nothing is played until both slots are
 * filled, since the later steps use both characters.
 */
using App;
using Serialize;
using Tessel.Chibi;
using Tessel.Content;
using Tessel.Data;
using Tessel.Framework;
using Tessel.LessonPlay;
using Tessel.Net;
using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>A lesson's stage with a pair of the veteran's characters on it, without playing a lesson.</summary>
internal static class LessonStageShowcases
{
    private const float UnitsPerWorldUnit = 2500;

    /// <summary>
    /// The order matters: Stage starts at the first entry and moves on by index, and Talk stays on
    /// the first.
    /// </summary>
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
        // Both functions read next when they are called, so raising it later moves them on
        // together. At 0 the stages to come are the second and third; at 1 only the third is left,
        // and at 2 the list is empty.
        background.CurrentStage = () => Stages[next];
        background.NextStages = () => [.. Stages.Skip(next + 1).Take(2)];
        background.WorldCamera = stage.Camera;
        background.Init();
        yield return Wait.Until(background.IsCompleteLoadStartBG);

        var pair = new ChibiChara?[2];
        for (var slot = 0; slot < 2; slot++)
        {
            // The callback needs its own copy. A for loop shares one variable among its closures,
            // so a load finishing after the loop would see slot as 2 and index past the array.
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

        // The loads may finish in either order, so the wait is for both and not for the last one
        // requested.
        yield return Wait.Until(() => pair.All(chibi => chibi is not null));
        // The left character appears first and the right one 0.6 seconds later; the answer starts
        // 1.8 seconds after that, giving the second entrance time to play.
        pair[0]!.Animation.Play("appear_L");
        background.HideHartWorldGuide();
        yield return Wait.Seconds(0.6f);
        pair[1]!.Animation.Play("appear_R");
        background.HideBuddyWorldGuide();
        yield return Wait.Seconds(1.8f);
        // The result is part of the animation's name, so 2 plays pair_2_L and pair_2_R. A number
        // outside 0 to 2 asks for a name beyond the documented results.
        pair[0]!.Animation.Play($"pair_{result}_L");
        pair[1]!.Animation.Play($"pair_{result}_R");
        if (change)
        {
            yield return Wait.Seconds(1.5f);
            // The index moves and the old pair goes only inside the callback, so until it runs
            // CurrentStage still answers with the stage being left.
            background.ShowNextBG(() =>
            {
                next++;
                Array.ForEach(pair, chibi => chibi?.Node.Destroy());
            });
        }
    }

    /// <summary>The pair on the first stage say a talk of the lesson, with its cut-in and communication points.</summary>
    /// <param name="autoPlay">Lets the lines give way by themselves, as when the lesson plays itself.</param>
    [Showcase("lesson-talk")]
    private static IEnumerator Talk(string name = "dream_song", bool autoPlay = false, bool unread = true)
    {
        LessonTalk? talk = null;
        AssetBundleLoader.I.Load<TextFile>($"pairtalk/{name}", file => talk = Serializer.Deserialize<LessonTalk>(file.Text));
        var world = TalkStage.Layout("LessonWorld", UnitsPerWorldUnit, cameraDepth: 5, out var stage);
        world.SetParent(null);
        stage.Picture.Node.Parent!.Active = false;
        var background = Templates.Of<LessonBGMediator>().Instantiate(world);
        background.CurrentStage = () => Stages[0];
        background.Init();
        var canvas = Ui.Screen("WorldCanvas", UICameraManager.CameraType.UI, SortinLayers.Layer.UI, out var labels);
        canvas.SetParent(null);
        // The talk is read by a callback too. Past this wait it is set, which the later uses of
        // talk! rely on.
        yield return Wait.Until(() => talk is not null && background.IsCompleteLoadStartBG());

        var speakers = new RoomPairTalkChara?[2];
        for (var slot = 0; slot < 2; slot++)
        {
            var index = slot;
            // The pair are the speakers of the first two lines, so a talk needs at least two,
            // spoken by different characters.
            var charaId = talk!.Serifs[slot].CharaId;
            RoomPairTalkChara.CreateOnLoaded(Utility.GetDefaultCardIDByCharaID(charaId), (_, chara) =>
            {
                Place(chara!.sdChara!, world, stage.Camera, index);
                var track = Templates.Of<CharaTrack>().Instantiate(labels);
                track.TrackSetting(chara.sdChara!.Node, stage.Camera, CharaTrack.OFFSET_CHARA_TRACK, index == 1);
                track.SetCharaId(charaId);
                track.CardPicture = (Utility.GetDefaultCardIDByCharaID(charaId), 0);
                chara.SetTracker(track);
                // Filled in last, because the wait below takes a non-null entry to mean a
                // character that is placed and has its tracker.
                speakers[index] = chara;
            });
        }

        yield return Wait.Until(() => speakers.All(chara => chara is not null));
        // Auto-play goes through shared TempData, not an argument, so it has to be set before the
        // talk starts and keeps its value afterwards.
        GlobalDataManager.I.TempData.isLessonAutoPlay = autoPlay;
        talk!.Status = unread ? ReadStatus.Unread : ReadStatus.Read;
        talk.AddExps = [12, 8];
        var manager = world.Add<PairTalkManager>();
        manager.WorldCamera = stage.Camera;
        manager.StartPairTalk([.. speakers.OfType<IPairTalkable>()], talk, null);
        yield return Wait.Until(manager.IsFinishPairTalk);
        UIManager.I.OpenDialog("おしまい");
    }

    /// <summary>
    /// The slots stand at x -0.1 and 0.1 and face opposite ways. The character is returned so that
    /// a load callback can place and store it in one expression.
    /// </summary>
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
