namespace Tessel.OutGame;

/// <summary>
/// One screen of a panel. It slides in and out, fills the header, and answers the back key and button.
/// </summary>
public abstract class PanelChildStateBase<T, TEnum> : UIPanelFade, IEscapeUI, IPanelChildState<TEnum>
    where T : UIPanelBase<T, TEnum>
    where TEnum : struct, Enum
{
    protected T owner;
    protected TEnum type;
    protected bool canEscape = true;
    private bool isShown;

    public TEnum Type => type;

    /// <summary>Whether the back action returns to this state with the parameter that it was entered with.</summary>
    public virtual bool IsRecordParam => true;

    protected virtual string headerMainText => "";

    protected virtual string headerDetailText => "";

    protected virtual bool isShowHeaderLeft => true;

    protected virtual HeaderType headerRightType => 0;

    public void Init(T owner, TEnum type)
    {
        Node.Active = false;
        (this.owner, this.type) = (owner, type);
        OnInit();
    }

    /// <summary>Call it again when the texts or the items change while the state is shown.</summary>
    public void SetHeader()
    {
        var header = OutGameManager.I.Header;
        header.SetRightHeader(headerRightType);
        header.SetOnBack(ClickHeader, headerMainText, headerDetailText, isShowHeaderLeft);
    }

    public void Enter(TEnum prevState)
    {
        Node.Active = true;
        isShown = true;
        SetEscape();
        SetFadeOutPosition();
        FadeIn();
        OnEnter(prevState);
    }

    public void Exit(TEnum nextState, Action? onExit = null)
    {
        // A back action by the header's button, which closed an inner view and put the state on the stack again, left
        // it there twice: a state that leaves keeps no entry, or the back key would come to it hidden.
        isShown = false;
        if (UIManager.I.IfAlive() is { } manager)
        {
            while (manager.HasEscapeUI(this))
            {
                manager.PopEscapeUI(this);
            }
        }

        SoundManager.I.IfAlive()?.Voice.Stop();
        OnExitBegin(nextState);
        FadeOut(() =>
        {
            Node.Active = false;
            onExit?.Invoke();
            OnExitEnd(nextState);
        });
    }

    public bool OnEscape(Action? onClose = null)
    {
        onClose?.Invoke();
        OnClickHeader();
        return true;
    }

    public virtual bool CanEscape() =>
        canEscape && !IsFading && OutGameManager.I is { IsOccupied: false, Header.IsFading: false };

    /// <summary>Runs before each entry, while the state is still inactive: the place to ask the server.</summary>
    public virtual IEnumerator PrepareImpl()
    {
        yield return null;
    }

    /// <summary>Asked after <see cref="PrepareImpl"/>. A refusal leads to the panel's top state.</summary>
    public virtual bool CanEnter() => !IsFading;

    /// <summary>Runs once for each opening of the panel, at the state's first entry.</summary>
    protected virtual void OnInit()
    {
    }

    protected virtual void OnEnter(TEnum prevState)
    {
    }

    protected virtual void OnExitBegin(TEnum nextState)
    {
    }

    protected virtual void OnExitEnd(TEnum nextState)
    {
    }

    /// <summary>
    /// The back action: to where the player came from, else to the panel's top, else to the Home top.
    /// </summary>
    protected virtual void OnClickHeader()
    {
        var manager = OutGameManager.I.Panel;
        if (manager.PopParam() is { } entry)
        {
            if (entry.Type == manager.currentPanelType)
            {
                manager.ChangeState(entry.SubState, entry.Param);
            }
            else
            {
                manager.ChangePanel(entry.Type, entry.SubState, entry.Param);
            }

            return;
        }

        manager.ClearStackParam();
        if (manager.currentPanelType != OutGamePanelType.Home && owner.CurrentState != 0)
        {
            manager.ChangeState(0, 0);
        }
        else
        {
            manager.ChangePanel(OutGamePanelType.Home);
        }
    }

    /// <summary>
    /// The back key takes a state off its stack, so one that stays after a back action calls this. A state that has
    /// been left, whose back action an answer come late runs, is not put back.
    /// </summary>
    protected void SetEscape()
    {
        if (isShown)
        {
            UIManager.I.IfAlive()?.AddEscapeUI(this);
        }
    }

    protected void ClickHeader()
    {
        if (CanEscape())
        {
            OnClickHeader();
        }
    }
}
