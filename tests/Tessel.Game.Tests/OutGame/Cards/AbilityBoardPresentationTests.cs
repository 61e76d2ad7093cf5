/*
 * Follows one full ability release on the card panel, from opening the board to the closing
 * message, and watches when input is blocked. The answers are queued before the calls that need
 * them, and time moves only as the test steps frames. A card one step short of the end is shown
 * first, and then the server's answer returns it complete.
 */
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame.Cards;

public sealed class AbilityBoardPresentationTests : ShellTest
{
    /// <summary>
    /// A card awakened before reaches the board's end: the run and the full release's presentation hold the taps
    /// until it waits for its own tap, and then let go of them, as the awakening's path does.
    /// </summary>
    [Fact]
    public void AnAwakenedCardReleasedToTheEndHoldsTheTapsUntilItsPresentationWaitsAndNoLonger()
    {
        Panels.Panels[(int)OutGamePanelType.Card] = Stage.FindFirst<UIPanelCard>()!;
        Panels.Init();
        Store.Card.Save(new Card { Id = 10, AssetCardId = 10, CharaId = 1, Rarity = Rarity.R });
        // The card stands at step 1 of 2; the answer below raises it to step 2 and a rate of 100,
        // which makes the release a full one.
        var card = Awakened(step: 1, rate: 50);
        Store.UserCard.Save(card);
        Api.Reply(200, new FooterTopResponse());
        Enter(OutGamePanelType.Card, (int)CardState.AbilityRelease);
        var board = Stage.FindFirst<PanelCardStateAbilityRelease>()!;
        Api.Reply(200, new CardAbilitiesResponse
        {
            Ability = new CardAbility { Abilities = [Step(1, OpenStatus.Open), Step(2, OpenStatus.Openable)] },
            Skills = [],
        });
        board.OpenCardAbilityRelease(card);
        Settle();
        Assert.False(IsBlocked);

        var released = Awakened(step: 2, rate: 100);
        Api.Reply(200, new CardReleaseAbilitiesResponse { Data = new UserDataSet { UserCards = [released] }, Voices = [] });
        board.Request(2, isGold: false);
        // One frame passes first, so that the block can begin before the wait for its end.
        Step();
        var frames = StepUntil(() => !IsBlocked);
        // Ten further frames show that the block does not come back once it has been lifted.
        Step(10);

        // Guards against a block that was never really held: a run that let go at once would also
        // end unblocked.
        Assert.True(frames > 10);
        Assert.False(IsBlocked);
        Assert.Contains("ノクタロード完全開放！", Texts());
    }

    private static UserCard Awakened(int step, int rate) => new()
    {
        CardNo = 1,
        CardId = 10,
        ExpGauge = new ExpGauge { Level = 1 },
        MaxLevel = 40,
        ImageType = CardImageType.Awaken,
        CurrentStep = step,
        ReleaseRate = rate,
    };

    private static CardAbilityItem Step(int step, OpenStatus status) => new()
    {
        Step = step,
        Status = status,
        Costs = [],
        Parameters = [new() { Type = CardAbilityType.Passion, Value = 10 }],
    };

    private static string[] Texts() =>
        [.. Shell.Node.GetAllInChildren<TextGraphic>().Select(text => text.Text)];
}
