using Tessel.Data;
using Tessel.Game.Tests.Content;
using Tessel.Game.Tests.Net;
using Tessel.Net;
using Tessel.Tutorial;

namespace Tessel.Game.Tests.Title.Tutorial;

/// <summary>The base of tests that play steps of their own making, with every manager and a scripted server.</summary>
public abstract class TutorialTest : MediaTest
{
    protected const int MainChain = 0x7FF;

    protected TutorialTest()
        : this(new ScriptedServer())
    {
    }

    private TutorialTest(ScriptedServer api)
        : base(api.Url)
    {
        Api = api;
        Step();
        GlobalDataManager.I.Data.SaveUser(new User { Lp = new(), Sp = new() });
        TutorialManager.Create();
    }

    private protected ScriptedServer Api { get; }

    protected static TutorialManager Manager => TutorialManager.I;

    protected static TutorialPanel Panel => Manager.Panel;

    protected static User User => GlobalDataManager.I.Data.User;

    protected static bool IsWaiting =>
        UIManager.I.IsActiveFrontalCollider || UIManager.I.LoadingLogo.EnableRequestCount > 0;

    public override void Dispose()
    {
        Api.Dispose();
        base.Dispose();
    }

    /// <summary>A step that stays where it is.</summary>
    protected static StateMachine Endless()
    {
        var step = new StateMachine();
        step.AddNode<OrNode>();
        return step;
    }

    protected void Publish(int step, StateMachine machine) => Publish(TutorialController.GetAssetPath(step), machine);

    /// <summary>Starts what is due, as the title does, and waits for it to have loaded.</summary>
    protected void Start(int done, int planned = MainChain)
    {
        (User.TutorialState, User.TutorialEndState) = (done, planned);
        Launch();
        var isLoaded = false;
        Manager.StartTutorial(User, isClear: true, () => isLoaded = true);
        StepUntil(() => isLoaded);
    }

    /// <summary>Plays a machine, and then a node that stays, as an extra step. Gives the played copy.</summary>
    protected StateMachine Play(StateMachine machine, bool takesFloor = true)
    {
        machine.AddNode<OrNode>();
        Publish(11, machine);
        Start(MainChain, MainChain | (1 << 11));
        var controller = Manager.Node.GetInChildren<TutorialController>()!;
        StepUntil(() => controller.CurrentState is not null);
        Manager.SetCurrentTutorial(takesFloor ? 11 : 0);
        var played = controller.CurrentState!;
        return played.parent ?? played;
    }
}
