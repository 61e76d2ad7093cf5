using Tessel.UI;

namespace Tessel.Driver.Showcases;

/// <summary>The fades between screens: to black, or to the pages that introduce the cast.</summary>
internal static class FadeShowcases
{
    [Showcase("fade-out")]
    private static void FadeOut(int charaId = -1) => UIManager.I.Fade.Out(Fade(charaId));

    [Showcase("fade-in")]
    private static void FadeIn(int charaId = -1) => UIManager.I.Fade.In(Fade(charaId));

    /// <param name="charaId">The first of the introduction pages; without one, the fade is to black.</param>
    private static FadeController.Request Fade(int charaId)
    {
        var request = charaId < 0
            ? FadeController.Request.Create(FadeController.Type.Normal, 0f, null)
            : FadeController.Request.CreateAdvice(null, charaId);
        request.length = 0.5f;
        return request;
    }
}
