namespace Tessel.OutGame;

/// <summary>One area of a custom login bonus screen, which fills itself from the bonus and may take part in its phases.</summary>
public abstract class LoginBonusPartBase : Component
{
    public virtual IEnumerator OnPrepare(LoginBonus data)
    {
        yield break;
    }

    public virtual IEnumerator OnPlay()
    {
        yield break;
    }

    /// <summary>Whether this part plays only once all the parts before it have.</summary>
    public virtual bool IsPlayWait() => false;

    public virtual IEnumerator OnClose()
    {
        yield break;
    }

    public virtual bool IsCloseWait() => false;

    public virtual void OnEnd()
    {
    }

    public virtual IEnumerator OnPopup()
    {
        yield break;
    }
}
