namespace Tessel.ContentBuilder.Sound;

/// <summary>What one instrument plays in a section. The steps of a bar share it evenly.</summary>
/// <param name="Gain">In decibels.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Octave">Where chords and their degrees are placed.</param>
internal sealed record Track(Instrument Instrument, Step[][] Bars, float Gain, float Pan, int Octave);
