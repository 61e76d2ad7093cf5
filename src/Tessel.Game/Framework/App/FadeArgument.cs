namespace App;

/// <summary>The kind of screen fade that a scene wants for the transition into it.</summary>
/// <param name="request">Its length and callback are overwritten for each fade.</param>
public readonly record struct FadeArgument(FadeController.Type type, FadeController.Request request)
{
    /// <summary>A plain fade to black.</summary>
    public static readonly FadeArgument Default =
        new(FadeController.Type.Normal, FadeController.Request.Create(FadeController.Type.Normal, 0, null));
}
