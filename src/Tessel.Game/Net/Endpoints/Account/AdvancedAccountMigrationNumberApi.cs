/*
 * Defines an authorised GET with an empty request that reads back the same pair of values as the
 * create call, a number and its expiry time, without sending a password.
 */
namespace Tessel.Net;

/// <summary>Fetches the current take-over number.</summary>
public sealed class AdvancedAccountMigrationNumberApi
    : Api<AdvancedAccountMigrationNumberRequest, AdvancedAccountMigrationNumberResponse>
{
    public AdvancedAccountMigrationNumberApi()
        : base(HttpMethod.Get, "/api/advanced-account/migration-number")
    {
        Authorize = true;
    }
}

public sealed class AdvancedAccountMigrationNumberRequest;

public sealed class AdvancedAccountMigrationNumberResponse
{
    public long MigrationNumber;
    public DateTime ExpireAt;
}
