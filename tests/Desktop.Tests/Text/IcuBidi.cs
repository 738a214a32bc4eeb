using System;
using System.Runtime.InteropServices;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>
/// ICU's implementation of the Unicode bidirectional algorithm, called from the libicuuc that
/// .NET itself loads on Linux. Its exported names carry the library's major version.
/// </summary>
internal static class IcuBidi
{
    public const byte DefaultLeftToRight = 0xFE;
    const ushort DoMirroring = 2, RemoveBidiControls = 8;

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] delegate IntPtr Open();
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)] delegate void Close(IntPtr bidi);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate void SetPara(IntPtr bidi, IntPtr text, int length, byte level, IntPtr levels, ref int error);
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    delegate int WriteReordered(IntPtr bidi, IntPtr destination, int size, ushort options, ref int error);

    static readonly Lazy<(Open open, Close close, SetPara setPara, WriteReordered write)> api = new(Load);

    /// <summary>The line in visual order, brackets mirrored, controls removed.</summary>
    public static string Reorder(string logical, byte paragraphLevel)
    {
        var (open, close, setPara, write) = api.Value;
        // ICU keeps pointing at the text until the object is closed, so it lives in unmanaged memory.
        IntPtr text = Marshal.StringToHGlobalUni(logical);
        IntPtr bidi = open();
        try
        {
            int error = 0;
            setPara(bidi, text, logical.Length, paragraphLevel, IntPtr.Zero, ref error);
            if (error > 0) throw new InvalidOperationException($"ubidi_setPara failed with {error}");
            int size = logical.Length + 1;
            IntPtr output = Marshal.AllocHGlobal(2 * size);
            try
            {
                int length = write(bidi, output, size, DoMirroring | RemoveBidiControls, ref error);
                if (error > 0) throw new InvalidOperationException($"ubidi_writeReordered failed with {error}");
                return Marshal.PtrToStringUni(output, length);
            }
            finally
            {
                Marshal.FreeHGlobal(output);
            }
        }
        finally
        {
            close(bidi);
            Marshal.FreeHGlobal(text);
        }
    }

    static (Open, Close, SetPara, WriteReordered) Load()
    {
        for (int version = 90; version >= 50; version--)
        {
            if (!NativeLibrary.TryLoad($"libicuuc.so.{version}", out var library)) continue;
            T Get<T>(string name) where T : Delegate =>
                Marshal.GetDelegateForFunctionPointer<T>(NativeLibrary.GetExport(library, $"{name}_{version}"));
            return (Get<Open>("ubidi_open"), Get<Close>("ubidi_close"), Get<SetPara>("ubidi_setPara"), Get<WriteReordered>("ubidi_writeReordered"));
        }
        throw new InvalidOperationException("libicuuc was not found; install ICU (Debian: libicu72), which .NET needs anyway");
    }
}
