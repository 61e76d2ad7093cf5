namespace Tessel.Content;

/// <summary>Jingles, by the ids of <see cref="JINGLE_ID"/>. The volume of the sound effects governs them too.</summary>
public class AudioJingleProvider : AudioProviderBase<uint>
{
    public static string CreateAssetBundlePath(uint id) => $"jingle/ji_jp_{id}";

    public override void Initialize(AudioMixerControl mixerControl)
    {
        base.Initialize(mixerControl);
        m_ControlGroup = CreateUnlimitedGroup(mixerControl.groupJingle);
    }

    protected override string GetDownloadPath(uint id) => CreateAssetBundlePath(id);
}
