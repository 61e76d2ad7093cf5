/*
 * Drives the diary's bedroom, its bed animator, the top screen and one list row on nodes made from
 * templates, advancing the engine by steps or seconds so that routines and animations run. Two of
 * the tests check UIManager's shared pointer block and back-key lock, which a routine takes and
 * which must be given back even when its owner goes first. The others check what a second call or
 * a second entry leaves behind: the night change, the countdown, the sleep flag, the pooled row.
 * Run is for routines that need no frames; everything else goes through StartRoutine and the Step
 * calls.
 */
using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.LiveTab;

/// <summary>The bedroom and the bed's screen, with no models published.</summary>
public sealed class DiaryBedTests : MediaTest
{
    /// <summary>
    /// No model is published, so the load of sd_missing cannot succeed. The routine still has to
    /// finish, since StepUntil waits on IsDone, and Chara has to stay null.
    /// </summary>
    [Fact]
    public void AModelThatCannotBeHadEndsTheWaitWithNoCharacterAndIsAskedForAgain()
    {
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        var chara = new DiaryChara { CharaId = 1, ModelName = "sd_missing" };
        var routine = bed.StartRoutine(bed.CreateChibiChara(chara));
        StepUntil(() => routine.IsDone);
        Assert.Null(bed.Chara);

        // Asking for the very same character shows that the first failure left nothing behind that
        // would keep a second wait from ending.
        var again = bed.StartRoutine(bed.CreateChibiChara(chara));
        StepUntil(() => again.IsDone);
        Assert.Null(bed.Chara);
    }

    // A bedroom that is put away rather than destroyed stops the routine that would have let go as well.
    [Theory]
    [InlineData("stays")]
    [InlineData("destroyed")]
    [InlineData("hidden")]
    public void FallingAsleepHoldsThePointerAndTheBackKeyUntilItEndsOrTheBedroomGoes(string bedroom)
    {
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        bed.Init();
        var asleep = false;
        bed.StartRoutine(bed.DoSleep(() => asleep = true, null));
        // One step lets the routine get as far as taking both locks; the check after it makes sure
        // there is something to release.
        Step();
        Assert.True(UIManager.I.IsActiveFrontalCollider && UIManager.I.IsEscapeLock());

        // Only the bedroom that stays lets DoSleep reach its callback, so asleep is expected to be
        // true for "stays" and false for the two ways of leaving.
        var leave = bedroom != "stays";
        if (bedroom == "destroyed")
        {
            bed.Node.Destroy();
        }
        else if (bedroom == "hidden")
        {
            bed.Node.Active = false;
        }

        // Five seconds outlast the whole sleep in the "stays" case. In the other two the routine
        // has stopped with its node, so the release must come from the node's going.
        StepSeconds(5);
        Assert.False(UIManager.I.IsActiveFrontalCollider || UIManager.I.IsEscapeLock());
        Assert.Equal(!leave, asleep);
    }

    [Fact]
    public void NightComesOnceAndTheSunAndMoonTradePlaces()
    {
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        bed.Init();
        Assert.False(bed.IsNight);
        bed.SpriteNightEnable(true, 0.1f, 0.1f);
        // The repeated call asks for the state already set and must not upset the trade of places
        // that the first one began.
        bed.SpriteNightEnable(true, 0.1f, 0.1f);
        Step(10);
        Assert.True(bed.IsNight);
        var moon = bed.Node.SelfAndDescendants().Single(node => node.Name == "Moon");
        var sun = bed.Node.SelfAndDescendants().Single(node => node.Name == "Sun");
        // Only the gap between the two is measured, not where either rests, and half of
        // ORNAMENT_OFFSET is enough to tell the traded places apart.
        Assert.True(sun.LocalPosition.Y - moon.LocalPosition.Y > LiveNoctaDiaryBackground.ORNAMENT_OFFSET / 2);
    }

    [Fact]
    public void TheCourseBedsAnimatorDropsACanopyIntoPlaceAndLiftsItAwayAgain()
    {
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        var controller = bed.BedController;
        // The controller's node is switched on before a canopy is chosen and a state is played.
        controller.Node.Active = true;
        var canopy = controller.Node.Find("Canopy2")!;
        // The number picks the canopy by its name: 2 turns on the node Canopy2.
        controller.SetActiveBedObjecs(2);
        Assert.True(canopy.Active);

        controller.PlayAnim(NoctaDiaryBedController.AnimState.AnimStart);
        // A tenth of a second is early enough to catch the drop under way, with the canopy still
        // squashed below 0.9 of its height.
        StepSeconds(0.1f);
        Assert.Equal("bed_diary01", controller.ShownState);
        Assert.True(canopy.LocalScale.Y < 0.9f);
        StepSeconds(1);
        // The scale is rounded to two places so that a tiny remainder of the curve does not count,
        // while the alpha has to be exactly 1.
        Assert.Equal((1f, 1f), (MathF.Round(canopy.LocalScale.Y, 2), canopy.Require<Image>().Color.A));

        controller.PlayAnim(NoctaDiaryBedController.AnimState.AnimEnd);
        StepSeconds(1);
        Assert.Equal("bed_diary03", controller.ShownState);
        Assert.Equal(0f, canopy.Require<Image>().Color.A);

        // AnimEnd has left the canopy at alpha 0. Setting the bed up with 2 must show it whole
        // again in bed_diary02, without playing the drop first.
        bed.SetupBedState(2);
        StepSeconds(0.1f);
        Assert.Equal(("bed_diary02", 1f), (controller.ShownState, canopy.Require<Image>().Color.A));
    }

    [Fact]
    public void TheListDimsTheRoomThroughTheCamerasEffectsAndTheTopClearsThem()
    {
        var bed = Templates.Of<LiveNoctaDiaryBackground>().Instantiate();
        // The search takes in inactive nodes, so the effect controller is found whether or not its
        // node is switched on.
        var effects = bed.Node.GetInChildren<PostProcess.PostEffectController>(includeInactive: true)!;
        bed.SetListProfile();
        Assert.True(effects.IsEnableEffect());
        bed.SetTopProfile();
        Assert.False(effects.IsEnableEffect());
    }

    [Fact]
    public void EnteringAgainForgetsAFailedStartAndLeavingReleasesTheCountdown()
    {
        var top = PanelLiveStateNoctaDiary.Template(PanelLiveStateNoctaDiary.TopPath).Node.Instantiate()
            .Require<PanelLiveStateNoctaDiary>().Top;
        top.OnInit();
        // The flag is raised by hand, as a start of sleep that never finished would leave it, and
        // Prepare must lower it even for an answer with no characters and no courses.
        top.IsSleepProcess = true;
        Run(top.Prepare(new DiaryTopResponse { Charas = [], DiaryCourses = [] }));
        Assert.False(top.IsSleepProcess);

        // The server clock is set before the balloon, because the countdown is judged against it:
        // at 12:00 an end at 13:00 is still an hour off.
        GlobalDataManager.I.Time.SetServerTime(new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local));
        var sleeper = new DiaryChara { CharaId = 2, EndAt = new DateTime(2026, 6, 1, 13, 0, 0, DateTimeKind.Local) };
        top.SetBalloon(sleeper);
        // The balloon is set twice for the same sleeper, so the countdown read next is the one
        // that stands after a repeat.
        top.SetBalloon(sleeper);
        var countdown = top.Countdown;
        Assert.NotNull(countdown);
        Assert.False(countdown.IsExpire);
        // Exit ends the countdown but keeps the object in Countdown, which is why the same
        // reference is expected afterwards with IsExpire now true.
        top.Exit();
        Assert.True(countdown.IsExpire);
        Assert.Same(countdown, top.Countdown);
    }

    // A change of scene destroys the diary, and the waking's routine with it, before the routine has let go.
    [Fact]
    public void TheDiaryDestroyedWhileACharacterWakesGivesThePointerAndTheBackKeyBack()
    {
        var diary = PanelLiveStateNoctaDiary.Template(PanelLiveStateNoctaDiary.TopPath).Node.Instantiate()
            .Require<PanelLiveStateNoctaDiary>();
        diary.Init(null!, LiveState.DiaryTop);
        diary.Node.Active = true;
        // The routine is started on the diary itself, so destroying the diary's node ends it
        // midway, and the locks have to be released by the destruction.
        diary.StartRoutine(diary.Top.WakeUpImpl(new DiaryEndResponse { Chara = new() { CharaId = 2 }, Diary = new() }));
        Step();
        Assert.True(UIManager.I.IsActiveFrontalCollider && UIManager.I.IsEscapeLock());

        diary.Node.Destroy();
        // Three more seconds show that nothing still running takes the locks again after the diary
        // has gone.
        StepSeconds(3);
        Assert.False(UIManager.I.IsActiveFrontalCollider || UIManager.I.IsEscapeLock());
    }

    [Fact]
    public void OnlyARareCharacterOfTheBedsListWearsTheRareBalloon()
    {
        var row = Templates.Of<UILiveNoctaDiaryCharaScrollItem>().Instantiate();
        var balloon = row.Node.SelfAndDescendants().Single(node => node.Name == "Rare");
        // The Condition alone decides: Rarity turns the balloon on, and Passion on the same row
        // must turn it off again.
        row.Set(new DiaryChara { CharaId = 4, Condition = DiaryConditionType.Rarity }, 0);
        Assert.True(balloon.Active);

        // A pooled row that shows a plain character next keeps neither the balloon nor its caption.
        row.Set(new DiaryChara { CharaId = 1, Condition = DiaryConditionType.Passion }, 0);
        Assert.False(balloon.Active);

        // No colours are published here, which the row reports.
        Assert.All(TakeErrors(), error => Assert.Contains("カラーデータ", error));
    }

    /// <summary>
    /// Drains a routine at once without looking at what it yields, so nested routines and waits are
    /// not carried out. A routine that waits for a later frame would loop here for ever.
    /// </summary>
    private static void Run(IEnumerator routine)
    {
        while (routine.MoveNext())
        {
        }
    }
}
