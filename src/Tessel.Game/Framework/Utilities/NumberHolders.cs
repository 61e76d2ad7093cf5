namespace Tessel.Framework;

/// <summary>A signed 32-bit number that can be shared by reference.</summary>
public class sInt(int _n)
{
    public int n = _n;

    public sInt()
        : this(0)
    {
    }
}

/// <summary>A signed 64-bit number that can be shared by reference.</summary>
public class sLong(long _n)
{
    public long n = _n;

    public sLong()
        : this(0)
    {
    }
}

/// <summary>An unsigned 32-bit number that can be shared by reference.</summary>
public class uInt(uint _n)
{
    public uint n = _n;

    public uInt()
        : this(0)
    {
    }
}

/// <summary>An unsigned 64-bit number that can be shared by reference.</summary>
public class uLong(ulong _n)
{
    public ulong n = _n;

    public uLong()
        : this(0)
    {
    }
}
