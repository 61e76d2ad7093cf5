namespace Tessel.Runtime.Video;

/// <summary>One piece of a movie: a JPEG picture (empty to repeat the one before) or a run of samples.</summary>
public readonly record struct MoviePacket(byte[]? Picture, short[]? Samples);
