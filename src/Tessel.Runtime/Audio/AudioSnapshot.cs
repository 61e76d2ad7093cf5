namespace Tessel.Runtime.Audio;

/// <summary>A named set of levels in decibels, by the path of their bus.</summary>
public sealed record AudioSnapshot(string Name, IReadOnlyDictionary<string, float> Levels);
