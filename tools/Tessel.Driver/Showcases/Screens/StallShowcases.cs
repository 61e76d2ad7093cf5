namespace Tessel.Driver.Showcases;

/// <summary>
/// Leaves the game stuck on purpose, under a message that can always be tapped, to try the monkey itself.
/// </summary>
internal static class StallShowcases
{
    [Showcase("stuck")]
    private static void Stuck(string behind)
    {
        if (behind == "fade")
        {
            UIManager.I.Fade.Out(0f);
        }
        else
        {
            new BlockerHold().Take();
        }

        Nag();

        static void Nag() => UIManager.I.OpenDialog("お待ちください", Nag, "");
    }
}
