namespace App;

/// <summary>The names of the runtime's scenes.</summary>
public static class Scenes
{
    public const string Boot = "Scene/Boot";
    public const string Live = "Scene/Live";
    public const string Main = "Scene/Main";
    public const string Menu = "Scene/Menu";
    public const string Growth = "Scene/Miniature";
    public const string Story = "Scene/Story";
    public const string Title = "Scene/Title";
    public const string Gacha = "Scene/Gacha";
    public const string Result = "Scene/Result";
    public const string OutGame = "Scene/OutGame";
    // A field, not a constant: what names the session scene reads the name when it runs, not when it is compiled.
    public static readonly string Session = "Scene/Session";
    public const string Lesson = "Scene/Lesson";
    public const string LessonDebug = "Scene/Debug/LessonDebug";
    public const string LessonMotionDebug = "Scene/Debug/LessonMotionDebug";
    public const string None = "";

    /// <summary>The names of common scene events.</summary>
    public static class Event
    {
        public const string Back = "BACK";
        public const string Submit = "SUBMIT";
        public const string NetError = "NETWORK_ERROR";
    }
}
