namespace Tessel.OutGame;

partial class LoginBonusCompleteReward
{
    /// <summary>The box of the reward for every day, with this part on it.</summary>
    internal Node Box(float width, float height)
    {
        getIconResource = Resources.Require<Node>(GetIcon.TemplatePath);
        var box = PanelLoginBonus.CompleteBox(width, height, out var root, out completeRewardIconRoot).With(this);
        completeRewardRoot = root;
        return box;
    }
}
