namespace Vantor.SceneManagement;

/// <summary>A scene's fade lengths, in seconds.</summary>
/// <param name="start">The fade in after it was created.</param>
/// <param name="finish">The fade out before it is removed.</param>
/// <param name="pause">The fade out before another scene is pushed over it.</param>
/// <param name="resume">The fade in after it is the top again.</param>
public readonly record struct FadeConfig(float start, float finish, float pause, float resume)
{
    public static readonly FadeConfig NONE = new(0, 0, 0, 0);

    public FadeConfig Start(float start) => this with { start = start };

    public FadeConfig Finish(float finish) => this with { finish = finish };

    public FadeConfig Pause(float pause) => this with { pause = pause };

    public FadeConfig Resume(float resume) => this with { resume = resume };
}

public interface IHasFadeConfig
{
    FadeConfig GetFadeConfig();
}

public interface IHasFadeArgument<T>
{
    T GetFadeArgument();
}
