using System.Runtime.InteropServices;

namespace Tumbleyard.Services.Reporting;

/// <summary>Appends bytes to a file in one write of the system's append mode.</summary>
/// <remarks>
/// .NET's <see cref="FileMode.Append"/> finds the end once, when the file is opened, and then writes at that offset, so a
/// line that another copy of the game appends in between is overwritten. In the system's append mode each write goes to the
/// end as it is at that moment.
/// </remarks>
internal static class AppendFile
{
    private const int WriteOnly = 1;

    /// <summary>Whether lines that two copies append at once are both kept.</summary>
    public static bool IsAtomic => OperatingSystem.IsLinux() || OperatingSystem.IsMacOS();

    /// <summary>Appends to a file that exists. A short write leaves a torn line, and throws.</summary>
    public static void Write(string path, byte[] bytes)
    {
        if (!IsAtomic)
        {
            using var stream = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
            stream.Write(bytes);
            return;
        }

        // No O_CREAT, so that no mode is passed through open's variable arguments, which differ by processor.
        var append = OperatingSystem.IsLinux() ? 0x400 | 0x80000 : 0x8 | 0x1000000;
        var descriptor = open(path, WriteOnly | append);
        if (descriptor < 0)
        {
            throw Failure(path);
        }

        try
        {
            var written = write(descriptor, bytes, bytes.Length);
            if (written < 0)
            {
                throw Failure(path);
            }

            if (written < bytes.Length)
            {
                throw new IOException($"Only {written} of {bytes.Length} bytes could be appended to {path}.");
            }
        }
        finally
        {
            _ = close(descriptor);
        }
    }

    private static IOException Failure(string path) =>
        new($"{path}: {Marshal.GetPInvokeErrorMessage(Marshal.GetLastPInvokeError())}");

    [DllImport("libc", SetLastError = true)]
    private static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

    [DllImport("libc", SetLastError = true)]
    private static extern nint write(int descriptor, byte[] bytes, nint count);

    [DllImport("libc", SetLastError = true)]
    private static extern int close(int descriptor);
}
