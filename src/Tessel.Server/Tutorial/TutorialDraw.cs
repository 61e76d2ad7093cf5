namespace Tessel.Server;

/// <summary>
/// The ten-draw that the tutorial gives for nothing. Until the tutorial has passed its gacha step, the pick-up gacha
/// offers it first, in place of its once-only button; the first press draws, and any later press shows that same
/// draw again.
/// </summary>
internal static class TutorialDraw
{
    public const int ButtonId = 105;
    public const int GachaId = 1;

    public static readonly GachaButtonOffer Button =
        new(ButtonId, CommonItemType.Gold, 0, 0, 10) { Image = "free_10", Promise = CardRarity.SR, PromiseImage = "sr_fix" };

    public static bool IsOffered(Player player) => (player.TutorialSteps & (1 << (int)TutorialStep.Gacha)) == 0;

    /// <summary>The buttons a gacha shows the player.</summary>
    public static GachaButtonOffer[] ButtonsOf(GachaOffer gacha, Player player) =>
        gacha.Id == GachaId && IsOffered(player)
            ? [Button, .. gacha.Buttons.Where(button => button.Id != GachaLineup.OnceButtonId)]
            : gacha.Buttons;
}
