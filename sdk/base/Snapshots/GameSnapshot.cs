namespace Mellowbay.SavedDataManager;

public enum SnapshotStorageType { Local, Online }

/// <param name="creation_date">In local time.</param>
/// <param name="path">A local snapshot's folder, or the address from which an online one is downloaded.</param>
public sealed record GameSnapshot(SnapshotStorageType storage_type, DateTime creation_date, string name, string path);
