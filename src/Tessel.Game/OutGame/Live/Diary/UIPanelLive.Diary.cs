namespace Tessel.OutGame;

// The bedroom behind the diary's screens, which lives outside the panel and only while a diary screen shows.
partial class UIPanelLive
{
    public LiveNoctaDiaryBackground? NoctaDiaryBackground { get; private set; }

    public void CreateNoctaDiaryBackground()
    {
        if (NoctaDiaryBackground.IsAlive())
        {
            return;
        }

        NoctaDiaryBackground = Templates.Of<LiveNoctaDiaryBackground>().Instantiate(OutGameManager.I.Node);
        NoctaDiaryBackground.Init();
    }

    public void DestroyNoctaDiaryBackground()
    {
        if (NoctaDiaryBackground.IsAlive())
        {
            NoctaDiaryBackground.Node.Destroy();
        }

        NoctaDiaryBackground = null;
    }

    partial void OnLeavingState(LiveState nextState) => DestroyNoctaDiaryBackground();

    partial void OnClosing()
    {
        DestroyNoctaDiaryBackground();
        OutGameManager.I.IfAlive()?.Dialog.DestroyDiaryDialog();
    }
}
