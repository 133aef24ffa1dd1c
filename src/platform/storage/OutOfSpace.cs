namespace Zentaro.Platform.Storage;

public static class OutOfSpace
{
    // The system's own codes: ENOSPC and EDQUOT on Linux and macOS, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] UnixCodes = OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];
    private static readonly int[] WindowsCodes = [0x27, 0x70];

    extension(Exception failure)
    {
        /// <summary>Whether a write failed for lack of space on the disk, or of the owner's quota on it.</summary>
        public bool IsOutOfSpace => failure is IOException { HResult: var code }
            && (OperatingSystem.IsWindows() ? WindowsCodes.Contains(code & 0xFFFF) : UnixCodes.Contains(code));
    }
}
