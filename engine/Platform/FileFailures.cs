namespace Pawvale.Engine;

public static class FileFailures
{
    extension(Exception failure)
    {
        /// <summary>The file system refused: a full or read-only disk, or a file that is missing, locked or forbidden.</summary>
        public bool IsFileFailure => failure is IOException or UnauthorizedAccessException;
    }
}
