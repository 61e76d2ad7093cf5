namespace Tessel.SessionPlay;

/// <summary>
/// A part of the battle screen, which hangs from the canvas of its priority once the battle is prepared.
/// </summary>
public abstract class SessionUIAbstract : Component
{
    protected SessionManager manager = null!;

    public virtual SessionUIPriority Priority => SessionUIPriority.Low;

    protected SessionUI owner => manager.UI.GetUI(Priority);

    public void InitSkillEffect(SessionScene.InitParam? param, SessionManager battle)
    {
        manager = battle;
        Node.SetParent(owner.Transfrom, keepWorld: false);
        OnInit(param);
    }

    protected abstract void OnInit(SessionScene.InitParam? param);
}
