namespace Tessel.Net;

/// <summary>What gold is spent on.</summary>
public enum GoldUseType
{
    RecoverySp = 1,
    RecoveryLp = 2,
}
