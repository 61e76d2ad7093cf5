using Tessel.ContentBuilder.Chibis;

namespace Tessel.ContentBuilder.Tests.Chibis;

public sealed class LessonMotionsTests
{
    /// <summary>A state that the controller lacks would end the lesson's wait for it after one frame, unseen.</summary>
    [Fact]
    public void ThePracticeControllerHoldsEveryStateThatAStagePlays()
    {
        string[] wanted =
        [
            "appear_L", "appear_R", "sing_pose",
            .. from result in (int[])[0, 1, 2] from side in (string[])["L", "R"] select $"pair_{result}_{side}",
        ];
        Assert.Empty(wanted.Except(new LessonMotions().StateNames));
    }
}
