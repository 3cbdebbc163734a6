/*
 * Shapes the snapshot service's replies: they share a status to check against the codes, and a
 * listing turns its files into GameSnapshot records.
 */
using System.Globalization;

namespace Mellowbay.SavedDataManager.Data;

public static class ResponseCodes
{
    public const string STATUS_SUCCESS = "success";
    public const string STATUS_FAILED = "failed";
    /// <summary>
    /// EndsSession clears the session token when a reply's status equals this exactly.
    /// </summary>
    public const string STATUS_UNAUTHENTICATED = "unauthenticated";
}

/// <summary>A reply of the snapshot service.</summary>
public class BaseResponse
{
    public string status { get; init; } = "";
}

public sealed class LoginResponse : BaseResponse
{
    /// <summary>The session id.</summary>
    public string SID { get; init; } = "";
}

public sealed class UploadResponse : BaseResponse;

public sealed class GetSnapshotsResponse : BaseResponse
{
    /// <summary>
    /// Null counts as an empty listing.
    /// </summary>
    public List<File>? files { get; init; }

    /// <exception cref="FormatException">A creation date is no date.</exception>
    public IReadOnlyList<GameSnapshot> GetGameSnapshots() =>
    [
        .. (files ?? []).Select(file =>
            new GameSnapshot(
                SnapshotStorageType.Online, DateTime.Parse(file.creation_date, CultureInfo.CurrentCulture), file.name, file.url)),
    ];

    public sealed class File
    {
        /// <summary>
        /// Parsed in the current culture: 03/04 is March 4 under en-US but 3 April under en-GB. One
        /// unreadable date fails the whole listing.
        /// </summary>
        public string creation_date { get; init; } = "";
        public string name { get; init; } = "";
        /// <summary>
        /// Fills the place that the folder path has in a local snapshot.
        /// </summary>
        public string url { get; init; } = "";
    }
}
