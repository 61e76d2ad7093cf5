using App;
using Tessel.Framework;
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.OutGame;

namespace Tessel.Game.Tests.OutGame;

/// <summary>
/// The base of tests of the shell: a logged-in player, and a <see cref="ProbePanel"/> behind every tab.
/// </summary>
public abstract class ShellTest : StoreTest
{
    protected ShellTest()
    {
        BootSequence.CreateManagers();
        var login = Login();
        (login.User.RankGauge, login.User.StoryGauge, login.BadgeDataSet) =
            (new(), new(), new() { RoomBadgeList = [] });
        login.User.Sp.RecoveryMax = 5;
        login.UserLessonDecks = [new() { DeckNo = 1 }, new() { DeckNo = 2 }];
        login.UserSessionDecks = [new() { DeckNo = 1 }, new() { DeckNo = 2 }];
        Store.SaveUserData(login);
        Stage.LoadNow(Scenes.OutGame);
        Shell.scene = new Node().Add<OutGameScene>();
        for (var i = 0; i < Panels.Panels.Length; i++)
        {
            Panels.Panels[i] = ProbePanel.Create(Panels.Node);
        }

        Panels.Init();
        Shell.Open();
        Step();
    }

    protected static OutGameManager Shell => OutGameManager.I;

    protected static PanelManager Panels => Shell.Panel;

    protected static bool IsBlocked => UIManager.I.IsActiveFrontalCollider;

    /// <summary>Whether the dialog layer is on, and its shade.</summary>
    protected static (bool Canvas, bool Shade) DialogLayer =>
        (Shell.Dialog.Node.Require<Canvas>().Enabled, Shell.Dialog.Node.Find("Shade")!.Require<Image>().Enabled);

    /// <summary>The panel, the state and the parameter that are shown.</summary>
    protected static string Shown => $"{Panels.currentPanelType} {Current.CurrentState} {Current.GetId()}";

    protected static ProbePanel Current => Probe(Panels.currentPanelType);

    protected static ProbePanel Probe(OutGamePanelType type) => (ProbePanel)Panels.Panels[(int)type];

    /// <summary>Steps long enough for any change, with its requests and slides.</summary>
    protected static void Settle() => StepSeconds(3);

    /// <summary>Loads the content and puts the game's own panel behind a tab, in place of its probe.</summary>
    protected void UseGamePanel<TPanel>(OutGamePanelType type)
        where TPanel : PanelAbstract
    {
        Launch();
        NetworkManager.I.SetManifestHash("manifest");
        Panels.Panels[(int)type] = Stage.FindFirst<TPanel>()!;
        Panels.Init();
    }

    protected static void Enter(OutGamePanelType type, int state = 0, int param = 0)
    {
        if (Panels.currentPanelType == OutGamePanelType.None)
        {
            Shell.StartRoutine(Panels.Prepare(type, state, param));
        }
        else
        {
            Panels.ChangePanel(type, state, param);
        }

        Settle();
    }

    protected static void PressBackKey()
    {
        Input.FeedBack();
        Settle();
    }
}
