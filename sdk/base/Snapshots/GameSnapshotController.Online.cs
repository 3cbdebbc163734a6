using System.IO.Compression;
using Mellowbay.SavedDataManager.Data;
using Mellowbay.Utils;
using static Mellowbay.SavedDataManager.Data.ResponseCodes;

namespace Mellowbay.SavedDataManager;

// Snapshots on the service. Uploading, loading and removing go on by themselves and report through the events.
public static partial class GameSnapshotController
{
    public const string CONTENT_TYPE_ZIP = "application/zip";
    public const string CONTENT_TYPE_JSON = "application/json";

    internal static readonly Message listing_failed_message = new("Failed retrieving snapshots from server", Message.Type.Error);

    /// <exception cref="Exception">The reply is no JSON, or holds a date that is none.</exception>
    public static async Task<IReadOnlyList<GameSnapshot>> GetOnlineSnapshots()
    {
        if (!RequireSession())
            return [];

        HttpResponse response = await Http.Get(WithSession(GET_SNAPSHOTS_URL));
        if (!response.Succeeded)
        {
            LumoLogger.Log(response.Error);
            FailedCommunicatingWithServerEvent?.Invoke();
        }

        GetSnapshotsResponse? reply = Read<GetSnapshotsResponse>(response);
        if (reply?.status == STATUS_FAILED)
            MessageEvent?.Invoke(listing_failed_message);
        return !EndsSession(reply) && reply?.status == STATUS_SUCCESS ? reply.GetGameSnapshots() : [];
    }

    public static async void CreateSnapshotOnline(string name)
    {
        if (!AcceptsName(name) || !RequireSession())
            return;

        Say($"Creating '{name}' snapshot...", Message.Type.Info);
        string id = Guid.NewGuid().ToString();
        CreateSnapshotLocal(id);
        if (GetLocalSnapshot(id) is not { } temporary)
        {
            Say("Couldn't create local temp snapshot", Message.Type.Error);
            return;
        }

        try
        {
            if (Pack(temporary) is { } archive)
                await Upload(name, archive);
            else
                Say("Failed zipping snapshot", Message.Type.Error);
        }
        catch (Exception failure)
        {
            LumoLogger.LogError($"Failed creating online snapshot '{name}'. Message: {failure.Message}");
            MessageEvent?.Invoke(creation_failed_message);
        }
        finally
        {
            RemoveSnapshot(temporary);
        }
    }

    public static async void LoadOnline(GameSnapshot snapshot)
    {
        if (!RequireSession())
            return;

        Say($"Loading '{snapshot.name}' snapshot...", Message.Type.Info);
        HttpResponse response = await Http.Get(snapshot.path);
        string? contentType = response.Headers.GetValueOrDefault("Content-Type");
        if (!response.Succeeded)
            ReportFailure(response);
        else if (contentType == CONTENT_TYPE_JSON)
            Complain(ReadStatus(response), "Server failed to return a snapshot.", "Unhandled response from server.");
        else if (contentType != CONTENT_TYPE_ZIP)
            Say("Unknown content-type for received file.", Message.Type.Error);
        else if (response.Body.Length == 0)
            Say("Server returned an empty file", Message.Type.Warning);
        else
        {
            Restore(snapshot, $"Loaded '{snapshot.name}' snapshot",
                folder => ZipUtils.Extract(new MemoryStream(response.Body), folder));
        }
    }

    public static async void RemoveSnapshotOnline(GameSnapshot snapshot)
    {
        if (!RequireSession())
            return;

        Say($"Removing {snapshot.name} snapshot...", Message.Type.Info);
        HttpResponse response = await Http.Get($"{WithSession(DELETE_SNAPSHOTS_URL)}&file={Uri.EscapeDataString(snapshot.name)}");
        if (!response.Succeeded)
        {
            LumoLogger.LogError(response.Error);
            ReportFailure(response);
            return;
        }

        BaseResponse? reply = ReadStatus(response);
        if (reply?.status == STATUS_SUCCESS)
            OnSnapshotDeletedEvent?.Invoke(snapshot);
        else
            Complain(reply, "Failed deleting snapshot", "Unhandled response from server");
    }

    private static byte[]? Pack(GameSnapshot snapshot)
    {
        using var scratch = new Swap();
        string archive = Path.Combine(scratch.Prepared, "snapshot.zip");
        return ZipUtils.Zip(snapshot.path, archive, CompressionLevel.Optimal, include_base_directory: false)
            ? File.ReadAllBytes(archive)
            : null;
    }

    private static async Task Upload(string name, byte[] archive)
    {
        HttpResponse response =
            await Http.Post(WithSession(CREATE_SNAPSHOT_URL), [new FormFile(name, $"{name}.zip", CONTENT_TYPE_ZIP, archive)]);
        if (!response.Succeeded)
        {
            LumoLogger.LogError($"Failed communicating with server, error: {response.Error}");
            ReportFailure(response);
            return;
        }

        UploadResponse? reply = Read<UploadResponse>(response);
        EndsSession(reply);
        if (reply?.status == STATUS_SUCCESS)
            Say("Successfully uploaded game snapshot to server.", Message.Type.Success);
        else
            Say("Failed uploading to server", Message.Type.Error);
    }

    private static void Complain(BaseResponse? reply, string failed, string unhandled)
    {
        if (!EndsSession(reply))
            Say(reply?.status == STATUS_FAILED ? failed : unhandled, Message.Type.Error);
    }
}
