namespace Tessel.Tutorial;

/// <summary>Keeps the talk window up while its nodes, the messages, are walked.</summary>
public sealed class TutorialTalk : StateMachine
{
    [Authored] public bool isEnableStatusBar = true;

    /// <summary>The window's offset from its usual place.</summary>
    [Authored] public Vector2 position;
    [Authored] public Vector2 size = new(1100, 167);

    public override void OnEnter()
    {
        base.OnEnter();
        Panel.SetEnableTalkCanvas(true);
        Panel.SetTalkCanvas(position, size);
        Panel.SetEnableTutorialStatusBar(isEnableStatusBar && !TutorialManager.IsCompleteTutorial());
    }

    public override void OnExit()
    {
        base.OnExit();
        Panel.SetEnableTalkCanvas(false);
        Panel.SetActiveAllChibiChara(false);
    }

    public override void OnAdd()
    {
        Name = "会話";
        var message = AddNode<Node>("「会話内容」");
        message.AddAction<TutorialMessage>();
        message.AddCondition<WaitScreenTap>();
    }

    /// <summary>A chibi beside the talk window.</summary>
    public sealed class CharaData
    {
        public static readonly Vector3 DEFAULT_CHARA_SCALE = new(1500);
        public static readonly string[] ANIMATION_LIST = ["charaanim/ac_emotion", "charaanim/ac_tutorial"];

        [Authored] public int charaId;

        /// <summary>Below 1 means the character's default card, which the panel then writes here.</summary>
        [Authored] public int cardId;
        [Authored] public Vector3 position;
        [Authored] public bool isLookLeft;
        [Authored] public bool isEnable = true;
        [Authored] public string animationStateName = "";
    }
}
