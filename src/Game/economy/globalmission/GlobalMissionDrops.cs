namespace Orvane.system;

/// <summary>
/// Items dropped by destroyed enemies, counted wherever the kills happen and flown to the track the
/// next time the player is on the main menu. Items still waiting when the game saves without a track
/// on screen are written into the stored points, so quitting in a mission loses none of them.
/// </summary>
public static class GlobalMissionDrops
{
    /// <summary>Items collected and not yet handed to a track.</summary>
    public static int pending;

    static System.Action? saver;

    static GlobalMissionDrops() => RunStatics.OnReset(static () => { pending = 0; saver = null; });

    /// <summary>The listener the economy adds to the report seam.</summary>
    public static void Hear(PlayEvent _kind, int _amount, string _subject)
    {
        if (_kind != PlayEvent.EnemyDestroyed) return;
        var data = GlobalMissionData.Load();
        if (data is null) return;
        var chance = data.ChanceOf(_subject);
        if (chance <= 0f) return;
        for (var i = 0; i < _amount; i++)
            if (RandomNumbers.value < chance || chance >= 1f) pending++;
        if (saver is null)
        {
            saver = Save;
            EventManager.instance.Save.Add(saver);
        }
    }

    /// <summary>Hands the waiting items to a track; answers how many.</summary>
    public static int Take()
    {
        var taken = pending;
        pending = 0;
        return taken;
    }

    // With a track enabled, its own save counts what is waiting; without one the items go to the store.
    static void Save()
    {
        if (pending <= 0 || (EngineObject.Alive(GlobalMission.Instance) && GlobalMission.Instance!.isActiveAndEnabled)) return;
        var stored = StoredSettings.GetInt(GlobalMission.ValueKey, 0);
        StoredSettings.SetInt(GlobalMission.ValueKey, (int)System.Math.Min((long)stored + pending, int.MaxValue));
        pending = 0;
    }
}
