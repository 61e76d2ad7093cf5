namespace Tessel.OutGame;

/// <summary>The background, in a colour of its own.</summary>
public sealed partial class LoginBonusBg : LoginBonusPartBase
{
    [Authored] private Image bg;

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        if (bg.Material is { } material)
        {
            bg.Material = new Material(material) { Color = Constant.COLOR_WHITE };
        }

        yield break;
    }
}
