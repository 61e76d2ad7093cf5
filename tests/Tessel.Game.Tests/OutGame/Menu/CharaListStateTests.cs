using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>The character list on the real Menu tab, against scripted answers.</summary>
public sealed class CharaListStateTests : ShellTest
{
    // Found while it shows: the state stays, hidden, once the back action has left it.
    private readonly PanelMenuStateCharaList state;

    public CharaListStateTests()
    {
        UseGamePanel<UIPanelMenu>(OutGamePanelType.Menu);
        Api.Reply(200, new FooterTopResponse());
        Api.Reply(200, new CardAlbumListResponse { CardAlbums = [] });
        Enter(OutGamePanelType.Menu, (int)MenuState.CharaList);
        state = Stage.FindFirst<PanelMenuStateCharaList>()!;
    }

    private string PossessionLabel => state.Node.SelfAndDescendants()
        .Single(node => node.Name == "Possession").Find("Text")!.Require<Label>().Text;

    [Fact]
    public void TheOwnedOnlyLabelSaysTheSwitchAndTheBackButtonTurnsItOff()
    {
        Assert.Equal("所持のみOFF", PossessionLabel);

        state.UpdateButton(true);
        Assert.Equal(("所持のみON", true), (PossessionLabel, state.IsPossessionOnly));

        // A push writes the label again and leaves the switch as it was.
        state.OnPushPossession();
        Assert.Equal(("所持のみON", true), (PossessionLabel, state.IsPossessionOnly));

        state.UpdateButton(true);
        Assert.Equal("所持のみOFF", PossessionLabel);
        state.UpdateButton(true);

        // Leaving by the back action turns the switch off before the list goes.
        PressBackKey();
        Assert.Equal(("所持のみOFF", false), (PossessionLabel, state.IsPossessionOnly));
        Assert.Equal((int)MenuState.Top, Panels.Panels[(int)OutGamePanelType.Menu].CurrentState);
    }
}
