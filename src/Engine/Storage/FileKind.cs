using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace SketchArena.Engine;

/// <summary>What a path names once links are followed.</summary>
public enum FileKind
{
    Missing,
    Regular,
    Folder,
    /// <summary>A pipe, socket or device: opening or reading one may block or never end.</summary>
    Special,
}

/// <summary>
/// Tells a regular file from a pipe or a device without opening it, since opening a pipe blocks until
/// a writer comes. The managed file API cannot tell them apart, so on Linux the kernel is asked
/// (statx, whose layout is the same on every architecture); elsewhere anything that is not a folder
/// counts as regular, and the size cap of <see cref="DataFileText"/> still bounds what is read.
/// </summary>
public static class FileKinds
{
    private const int CurrentFolder = -100;
    private const uint TypeMask = 0x0001;
    private const int ModeOffset = 28;
    private const int TypeBits = 0xF000;
    private const int RegularBits = 0x8000;
    private const int FolderBits = 0x4000;

    private static bool _kernelUnavailable;

    public static FileKind Of(string path)
    {
        if (Directory.Exists(path))
        {
            return FileKind.Folder;
        }
        if (!File.Exists(path))
        {
            return FileKind.Missing;
        }
        return OperatingSystem.IsLinux() && !_kernelUnavailable ? AskKernel(path) : FileKind.Regular;
    }

    private static FileKind AskKernel(string path)
    {
        var buffer = new byte[256];
        try
        {
            if (statx(CurrentFolder, path, 0, TypeMask, buffer) != 0)
            {
                return File.Exists(path) ? FileKind.Regular : FileKind.Missing;
            }
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            _kernelUnavailable = true;
            return FileKind.Regular;
        }
        return (BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(ModeOffset)) & TypeBits) switch
        {
            RegularBits => FileKind.Regular,
            FolderBits => FileKind.Folder,
            _ => FileKind.Special,
        };
    }

#pragma warning disable SYSLIB1054, CA2101 // a plain import keeps the engine free of unsafe code; the path is marshalled as UTF-8 on Unix
    [DllImport("libc", SetLastError = true)]
    private static extern int statx(int folder, string path, int flags, uint mask, byte[] buffer);
#pragma warning restore SYSLIB1054, CA2101
}
