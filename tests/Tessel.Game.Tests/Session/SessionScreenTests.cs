/*
 * Checks parts of the battle and result screens as they are laid out: where skill texts land, a
 * support card without master data, the pulse on the pair skill button, and the mission dialogs.
 * Apart from the text placement, the tests build real nodes, then step time and press or tap as a
 * player would. AutoBattle supplies a battle that is in progress and in auto mode.
 */
using Tessel.Game.Tests.OutGame;
using Tessel.Net;
using Tessel.SessionPlay;
using Tessel.UI;

namespace Tessel.Game.Tests.Session;

public sealed class SessionScreenTests : ShellTest
{
    /// <summary>Where a skill landing at (100, 300) puts its text, beside those of others still shown.</summary>
    public static TheoryData<float, float[]> Spots => new()
    {
        { 300, [] },
        { 350, [100, 300] },
        { 400, [100, 300, 100, 350] },
        { 400, [120, 320] },
        { 300, [700, 300] },
        { 300, [100, 240] },
    };

    /// <summary>
    /// A text moves up in steps of 50 from where it landed until it is clear. Beside one at (120,
    /// 320) it tries 300 and 350, which are only 20 and 30 away, and settles at 400. A text 60
    /// below or 600 to the side does not push it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Spots))]
    public void SkillTextsThatLandTogetherStandOneAboveTheOther(float y, float[] shown)
    {
        // The numbers are x and y in turn, so each pair is one text.
        var others = shown.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]));
        Assert.Equal(new Vector2(100, y), UISessionSkillEffect.ClearSpot(new Vector2(100, 300), others));
    }

    [Fact]
    public void ASupportCardWithoutItsMasterIsABarePictureThatNeverPlays()
    {
        Mount(UISessionSupportCard.Layout(out var card));
        var root = card.Node;
        var battle = new AutoBattle();
        // A cast time of 0 makes the gauge full from the start, so auto play would press at once
        // if the card had anything to press.
        var skill = new SessionSkill { CastTime = 0, Effects = [new SessionSkillEffect { Text = "アップ" }] };
        var gauge = new SessionSkillParam(battle, skill);
        var (pressed, released) = (0, 0);
        card.Set(
            new SessionBattleCard { CardId = 7, Skill = skill }, null, gauge, SessionDeckCardType.SupportCard1,
            () => pressed++, () => released++);
        Step();

        // Auto play asks a full gauge to press its button; a long press and a tap find nothing to do.
        gauge.Update(1 / 30f);
        var point = Canvas.ScreenRect(root).Center;
        Press(point);
        StepSeconds(1.5f);
        Release(point);
        Tap(root);
        Step(2);

        // The gauge has to stay unplayed as well: a card that is not active must turn down auto
        // play just as it does a finger.
        Assert.Equal((0, false, 0), (gauge.PlayCount, card.IsActive, pressed));
        Assert.Empty(root.GetAllInChildren<CardIcon>());
        Assert.False(root.Find("Face/Icon/Start")!.ActiveInTree);
    }

    [Fact]
    public void TheReadyPulseSwellsTheTapCallWithinThePairSkillButton()
    {
        Mount(UIsessionFooter.Layout(out var footer));
        footer.CreatePulse();
        footer.SetActiveMainSkill(true);
        var call = footer.Node.Find("PairSkillButton/Tap")!;
        var button = Canvas.ScreenRect(footer.Node.Find("PairSkillButton")!);

        // A 0.5 s pause, then 0.2 s up to the full swell.
        StepSeconds(0.4f);
        Assert.Equal(1, call.LocalScale.X, 0.01f);
        StepSeconds(0.3f);
        // At 0.7 seconds the pause and the rise are just over. The tolerance is wider here because
        // the scale was still moving up to that moment.
        Assert.Equal(1.4f, call.LocalScale.X, 0.05f);
        var swollen = Canvas.ScreenRect(call);
        Assert.True(button.Contains(swollen.Min) && button.Contains(swollen.Max), $"{swollen} within {button}");
        // The pulse scales the call alone; the button around it keeps its size, so the area
        // checked above does not grow with it.
        Assert.Equal(Vector3.One, footer.Node.Find("PairSkillButton")!.LocalScale);

        footer.SetActiveMainSkill(false);
        StepSeconds(0.5f);
        // Switching the skill off in mid-pulse must also undo the swell, or the next pulse would
        // start from a swollen call.
        Assert.Equal((Vector3.One, false), (call.LocalScale, call.ActiveInTree));
    }

    [Fact]
    public void AResultWithoutALineOrClearedMissionsShowsNeither()
    {
        Mount(UISessionResult.Layout(out var result));
        result.CreateBalloon(null);
        // A null list has to end the routine without opening a dialog, or whatever waits for the
        // missions would hang.
        var missions = result.StartRoutine(UISessionResult.OpenClearMissionImpl(null));
        StepSeconds(2);

        Assert.Equal(Vector3.Zero, result.Node.Find("BalloonRoot")!.LocalScale);
        Assert.True(missions.IsDone);
        Assert.False(UIManager.I.IsOpenCustomDialog());
    }

    [Fact]
    public void ClearedMissionsShowOneDialogAfterAnother()
    {
        // The routine needs only some component to run on, so no result page is mounted.
        var owner = new Node("Owner").Add<Owner>();
        var missions = owner.StartRoutine(UISessionResult.OpenClearMissionImpl(
            [new SessionMission { Description = "一度目の勝利" }, new SessionMission { Description = "二度目の勝利" }]));
        Settle();
        Assert.True(Shows("一度目の勝利") && !Shows("二度目の勝利"));

        Tap("閉じる");
        Settle();
        // The routine opens the second dialog once the first is closed, and it is done only when
        // the last one is closed too.
        Assert.True(Shows("二度目の勝利") && !missions.IsDone);

        Tap("閉じる");
        Settle();
        Assert.True(missions.IsDone);
    }

    private sealed class Owner : Component;

    private sealed class AutoBattle : ISessionBattle
    {
        public bool IsAutoMode => true;

        public int PlayerAttack => 100;

        public bool IsState(SessionState state) => state == SessionState.InProgress;

        public void OnGaugeFull()
        {
        }

        public void PlaySe(uint id)
        {
        }
    }
}
