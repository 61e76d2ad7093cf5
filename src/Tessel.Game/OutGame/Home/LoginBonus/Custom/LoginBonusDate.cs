namespace Tessel.OutGame;

/// <summary>The period of the bonus, shown only when both its ends are known.</summary>
public sealed partial class LoginBonusDate : LoginBonusPartBase
{
    [Authored] private Label? date;

    public override IEnumerator OnPrepare(LoginBonus data)
    {
        LoginBonusBoard.SetDate(date, data);
        yield break;
    }
}
