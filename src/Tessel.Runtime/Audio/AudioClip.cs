namespace Tessel.Runtime.Audio;

public sealed class AudioClip : Asset
{
    public static AudioClip? Decode(byte[] file) => null; // PENDING
}
