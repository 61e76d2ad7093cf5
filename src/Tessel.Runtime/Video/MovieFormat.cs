namespace Tessel.Runtime.Video;

/// <summary>What a movie's header says about its pictures and, if it has any, its sound.</summary>
public sealed record MovieFormat(int Width, int Height, double FrameRate, PcmFormat? Sound);
