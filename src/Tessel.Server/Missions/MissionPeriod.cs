namespace Tessel.Server;

/// <summary>How long a mission stays received: for good, until the next game day, or until the next week.</summary>
internal enum MissionPeriod
{
    Once,
    Day,
    Week,
}
