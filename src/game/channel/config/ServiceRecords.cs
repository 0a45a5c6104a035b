/*
 * Declares plain data shapes, of which only HdnpArchiveKeyData can change after it is made.
 */
namespace Halden;

// What other channels and services exchange, spelt as it is on the wire. This edition reads none of it.
internal sealed record Account;

internal sealed record User(long last_login_time, long user_id, string name, string token);

internal sealed record MPushContent(string name, string icon, long content_id);

/// <summary>
/// Record equality compares the array by reference, so equal items in two arrays do not make two
/// equal records.
/// </summary>
internal sealed record MPushReqItemsData(MPushContent[] contents);

internal sealed record MPushReqItemsRsp(bool success, MPushReqItemsData? result, string? err);

internal sealed record MPushClickItemRsp(bool success, string? err);

internal sealed record HdnpAddress(string ServiceBaseAddress, string UserApiBaseAddress);

internal sealed class HdnpArchiveKeyData
{
    public string key = "", content = "";
    public long version;

    /// <summary>
    /// Needs "this" because the parameters hide the fields; key stays as it was.
    /// </summary>
    public void Set(long version, string content) => (this.version, this.content) = (version, content);

    /// <summary>
    /// A shallow copy is independent enough, as strings cannot change.
    /// </summary>
    public HdnpArchiveKeyData Clone() => (HdnpArchiveKeyData)MemberwiseClone();
}

internal sealed record HdnpArchiveReq64KData;

internal sealed record HdnpArchiveReqAllKeyData;

/// <summary>
/// For a value type T, data cannot be null: with int, an absent value is 0.
/// </summary>
internal sealed record HdnpArchiveModel<T>(string ret, T? data);

internal sealed record GetCloudArchiveDataRsp;

internal sealed record GetCloudArchiveDataRspData;

internal sealed record GetCloudArchiveKeysRsp;

internal sealed record H5AudioActionData(string ActionType, string Param);

internal sealed record H5AudioPrepareData(string url, bool isLong);

internal sealed record H5AudioStrings;
