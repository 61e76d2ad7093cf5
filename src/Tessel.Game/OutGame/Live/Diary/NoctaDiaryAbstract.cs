namespace Tessel.OutGame;

/// <summary>One screen of the diary, shown in turn by <see cref="PanelLiveStateNoctaDiary"/> over the same bed.</summary>
public abstract class NoctaDiaryAbstract : Component
{
    /// <summary>Shown only while this screen is the current one.</summary>
    [Authored] protected Node[] canvases = [];

    protected UIPanelLive owner = null!;
    protected PanelLiveStateNoctaDiary diary = null!;
    protected Node rectTransform = null!;

    public virtual NoctaDiaryState State => NoctaDiaryState.Top;

    public void Init(UIPanelLive owner, PanelLiveStateNoctaDiary diary)
    {
        (this.owner, this.diary, rectTransform) = (owner, diary, diary.Node);
        OnInit();
    }

    public abstract void OnInit();

    public abstract IEnumerator Prepare(DiaryTopResponse reply);

    public virtual bool CanEscape() => true;

    public abstract IEnumerator StateEnter();

    public abstract void StateExit();

    public abstract void Exit();

    public void Transition(NoctaDiaryState state) => diary.Transition(state);

    public void ChangeCanvas(NoctaDiaryState state)
    {
        foreach (var canvas in canvases)
        {
            canvas.Active = state == State;
        }
    }
}
