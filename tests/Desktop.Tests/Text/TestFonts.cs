using System;
using System.IO;

namespace Skyguard.Desktop.Tests.Text;

/// <summary>The fonts the tests shape with: the bundled one, found from the test's folder, and DejaVu from the system.</summary>
internal static class TestFonts
{
    public const string DejaVuSans = "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf";
    public const string DejaVuSansMono = "/usr/share/fonts/truetype/dejavu/DejaVuSansMono.ttf";

    public static string Vazirmatn => Path.Combine(RepositoryRoot, "assets", "fonts", "Vazirmatn-Regular.ttf");

    public static string RepositoryRoot
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Skyguard.slnx"))) return folder.FullName;
            throw new InvalidOperationException("the repository root (with Skyguard.slnx) is not above " + AppContext.BaseDirectory);
        }
    }
}
