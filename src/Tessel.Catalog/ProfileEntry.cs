namespace Tessel.Catalog;

/// <summary>The facts on a character's profile page.</summary>
/// <param name="Dorm">"白" or "黒".</param>
/// <param name="Room">The background of the character's room; "{0}" stands for the time of day.</param>
public sealed record ProfileEntry(
    int Age,
    string Birthday,
    string Constellation,
    string BloodType,
    string Birthplace,
    int Height,
    int Weight,
    string Hobby,
    string Dorm,
    string Instrument,
    string VoiceActor,
    string Room);
