namespace Tessel.Server;

/// <summary>What the server found in its data that keeps it from starting, for the game to tell the player.</summary>
public enum StartRefusal
{
    /// <summary>SQLite cannot read the database whole, or it is empty though the game holds an account of it.</summary>
    Damaged,

    /// <summary>The database is another program's: neither its mark nor its tables are the game's.</summary>
    Foreign,

    /// <summary>The database is of a later version of the game, which this one would spoil.</summary>
    Newer,

    /// <summary>The database is of an earlier version, and a step that brings it to this one fails on it.</summary>
    StepFails,

    /// <summary>A disk has no room for what the server must write there.</summary>
    NoRoom,

    /// <summary>Another program holds the database, and the server may not take it from that program.</summary>
    Held,

    /// <summary>The database, a journal beside it or its folder may be read and not written.</summary>
    Unwritable,
}
