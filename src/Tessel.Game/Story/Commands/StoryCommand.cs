namespace Story;

/// <summary>The commands of a script. The line "NAME,..." makes the nested class <c>Command_NAME</c>.</summary>
public static partial class StoryCommand
{
    public const string IMG_TARGET_STILL = "STILL";
    public const string IMG_TARGET_EFFECT = "EFFECT";

    private const string ClassPrefix = "Command_";

    private static readonly Dictionary<string, Type> Kinds = typeof(StoryCommand).GetNestedTypes()
        .Where(type => type.Name.StartsWith(ClassPrefix, StringComparison.Ordinal))
        .ToDictionary(type => type.Name[ClassPrefix.Length..]);

    // In the script format, "InOutBack " ends with a blank; without it the ease is linear.
    private static readonly Dictionary<string, Easing> Eases = Enum.GetValues<Easing>()
        .Where(ease => ease != Easing.Default)
        .ToDictionary(ease => ease == Easing.InOutBack ? "InOutBack " : ease.ToString());

    public static IReadOnlyCollection<string> Names => Kinds.Keys;

    internal static CommandBase? Create(string name) =>
        Kinds.TryGetValue(name, out var kind) ? (CommandBase?)Activator.CreateInstance(kind) : null;

    private static string[]? NonEmpty(params string[] names) =>
        Array.FindAll(names, name => name != "") is [_, ..] given ? given : null;

    /// <summary>One line of a script. All lines are set up before the first is played, and each plays once.</summary>
    public abstract class CommandBase
    {
        public const int ENABLE_FLAG = 1;

        public int lineIndex;

        protected bool bImportantCommand;
        protected bool bValidCommand = true;

        public StoryScene owner { get; set; }

        public bool IsImportant => bImportantCommand;

        public bool IsValid => bValidCommand;

        public virtual bool IsCheckBGM => false;

        public virtual bool IsAuto => false;

        /// <summary>A line with more fields, its name included, is played with the command's defaults.</summary>
        public virtual int MaxFields => int.MaxValue;

        private protected StoryDataHolder Data => owner.m_DataHolder;

        public static Easing ParseTweenEaseType(string text) => Eases.GetValueOrDefault(text, Easing.Linear);

        /// <exception cref="FormatException">The fields do not suit the command.</exception>
        public virtual void Setup(string[] fields)
        {
            if (fields.Length <= MaxFields)
            {
                Read(new FieldReader(fields));
            }
        }

        /// <summary>Whether a tap, or auto mode, may leave the command.</summary>
        public virtual bool OnPress() => false;

        /// <summary>True goes on to the next command in the same frame.</summary>
        public virtual bool Play() => true;

        /// <summary>Asked every frame while the command is current.</summary>
        public virtual bool IsEnableGoNextCmd() => true;

        public virtual bool Skip() => true;

        public virtual string[]? GetAssetPaths() => null;

        public virtual string[]? GetVoiceAssetPaths() => null;

        public virtual string[]? GetBGMAssetPaths() => null;

        public virtual string[]? GetSEAssetPaths() => null;

        private protected virtual void Read(FieldReader line)
        {
        }

        /// <summary>Raises a stage event. True, so that a command that is done with it can return that.</summary>
        private protected bool Send(StoryScene.EventId id, object payload)
        {
            owner.Event.Dispatch(id, payload);
            return true;
        }
    }

    /// <summary>A command that starts an animation and, unless told otherwise, waits for its end.</summary>
    public abstract class CommandTweens : CommandBase
    {
        protected bool waitCommandFlag = true;
        protected bool isFinishTween;
        protected Easing tweenEaseType = Easing.Linear;

        public override bool Play()
        {
            Animate();
            return !waitCommandFlag;
        }

        public override bool IsEnableGoNextCmd() => !waitCommandFlag || isFinishTween;

        public override bool OnPress() => IsEnableGoNextCmd();

        protected abstract void Animate();

        protected void Finish() => isFinishTween = true;

        private protected void ReadEaseAndWait(FieldReader line) =>
            (tweenEaseType, waitCommandFlag) = (line.Ease(), line.Flag());
    }

    /// <summary>A shake: time, strength x and y, vibrato, randomness, snapping, fade-out, ease, wait.</summary>
    public abstract class CommandShake : CommandTweens
    {
        protected float shakeTime;
        protected Vector2 shakeValue;
        protected int vibrateRate;
        protected float randomness;
        protected bool snapping;
        protected bool fadeOut = true;

        public override int MaxFields => 10;

        private protected override void Read(FieldReader line)
        {
            ReadShake(line);
            ReadEaseAndWait(line);
        }

        private protected void ReadShake(FieldReader line) =>
            (shakeTime, shakeValue, vibrateRate, randomness, snapping, fadeOut) =
            (line.LenientFloat(), line.Pair(), line.Int(), line.Float(), line.Flag(), line.Flag());

        private protected ShakeParam Shake(
            TargetType target = TargetType.NONE, TargetLayer layer = TargetLayer.NONE, bool isAnd = false) => new(
            target, layer, Layer.None, isAnd, shakeTime, shakeValue.WithZ(), vibrateRate, randomness, snapping, fadeOut,
            tweenEaseType, Finish);
    }
}
