namespace Tessel.Tutorial;

/// <summary>Puts up or takes down the block over the whole screen, which stays so after its node is left.</summary>
public sealed class ScreenBlock : NodeAction
{
    [Authored] public bool isEnable;
    [Authored] public Color screenColor;

    public override void OnEnter() => Panel.BlockScreen.SetBlock(isEnable ? screenColor : null);
}
