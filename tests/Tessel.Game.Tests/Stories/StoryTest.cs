using System.Text;
using Story;
using Tessel.Game.Tests.Content;
using Tessel.UI;

namespace Tessel.Game.Tests.Stories;

/// <summary>The base of tests that play scripts of their own on the real stage.</summary>
public abstract class StoryTest : MediaTest
{
    private const string Texts = "題名\nあいう\nかきく\nさしす";

    private int episodes;

    /// <summary>What each episode reported, with "error" or "complete" for the callback that it used.</summary>
    protected List<(string Callback, StoryUI.CompleteParam Result)> Outcomes { get; } = [];

    protected static StoryScene? Scene => StoryUI.I?.Node.GetInChildren<StoryScene>(includeInactive: true);

    protected static StoryMenuUI Menu => Scene!.m_StoryMenuUI;

    protected static Node Body(TargetType slot) =>
        Scene!.m_StoryCanvas.GetCharaControllers(slot, TargetLayer.M, isAnd: true).Single().Tween.Node;

    /// <summary>Taps through to the next talk that has not been logged yet.</summary>
    protected static void ReadOn()
    {
        var talks = Menu.Log.Count;
        StepUntil(() =>
        {
            Menu.OnPressedNextButton();
            return Menu.Log.Count > talks;
        });
        Step(10);
    }

    /// <summary>Serves an episode, with spaces between the lines of its script.</summary>
    protected StoryUI.Param Episode(string script, string texts = Texts)
    {
        var name = $"episode{++episodes}";
        Server.Files[$"/assets/{name}"] = Encoding.UTF8.GetBytes(script.ReplaceLineEndings(" ").Replace(' ', '\n'));
        Server.Files[$"/assets/{name}_text"] = Encoding.UTF8.GetBytes(texts);
        return new StoryUI.Param
        {
            IsNeedAPI = false,
            CommandAssetName = name,
            LocalAssetName = $"{name}_text",
            onComplete = result => Outcomes.Add(("complete", result)),
            onError = result => Outcomes.Add(("error", result)),
        };
    }

    /// <summary>Declares speaker 1 and plays the script up to its first talk.</summary>
    protected void Play(string script)
    {
        Launch();
        StoryUI.Open([Episode($"CHARA,1,1,3 CHANGE_TALKUI,0 {script}")]);
        StepUntil(() => Scene?.m_StoryMenuUI.Log.Count > 0);
        Step(10);
    }

    protected static void StepUntilHandedBack()
    {
        StepUntil(() => !StoryUI.IsPlaying && !UIManager.I.Fade.IsBusy());
        Assert.False(UIManager.I.Fade.IsFadeOut());
        Assert.False(UIManager.I.Fade.GetFadeObj(FadeController.Type.Advice)!.Require<Canvas>().Enabled);
        Assert.False(UIManager.I.ProgressBar.CanvasEnable());
        Assert.True(UICameraManager.I.GetCamera(UICameraManager.CameraType.UI).Enabled);
    }
}
