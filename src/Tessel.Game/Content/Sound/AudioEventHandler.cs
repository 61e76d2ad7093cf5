namespace Tessel.Content;

/// <summary>Lets the animation clips on its node play sounds.</summary>
public sealed class AudioEventHandler : Component
{
    [ClipEvent]
    public void PlaySE(int seId) => SoundManager.I.IfAlive()?.SE.PlayOnLoad((uint)seId);

    [ClipEvent]
    public void PlayJingle(int jingleId) => SoundManager.I.IfAlive()?.Jingle.PlayOnLoad((uint)jingleId);
}
