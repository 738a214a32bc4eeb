// A mission is flown in the scene its layout file builds; without the file the mission list offers a mission that cannot start.
public sealed partial class MissionCatalogue
{
    /// <summary>Loads the file and checks that every mission's scene has its layout file; a problem is thrown as a <see cref="DataError"/>.</summary>
    public static MissionCatalogue LoadWithScenes()
    {
        var catalogue = LoadChecked();
        var check = new DataCheck(File);
        for (var i = 0; i < catalogue.levels.Length; i++)
        {
            var scene = catalogue.levels[i].sceneName;
            if (!GameData.Exists(MissionLayout.FileOf(scene)))
                check.Fail("levels[" + i + "].sceneName", "\"" + scene + "\" has no scene file " + MissionLayout.FileOf(scene));
        }
        check.ThrowIfFailed();
        return catalogue;
    }
}
