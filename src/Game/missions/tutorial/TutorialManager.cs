using System;
using Orvane.Helper.Singleton;

/// <summary>
/// The first-flight tutorial: one step after another, each passed only when gameplay reports
/// the step that is current. The current step is stored under "Tutorial" as soon as it changes,
/// so a new run picks up where the last one stopped.
/// </summary>
public sealed class TutorialManager : SingletonResurces<TutorialManager>
{
    public const string Key = "Tutorial";

    /// <summary>One authored step; only the number of entries matters (the last one ends the tutorial).</summary>
    public sealed class Item
    {
        public string name = "";
    }

    /// <summary>Inside the editor, false starts every run with the tutorial already finished.</summary>
    public bool showEditor = true;

    public SpecialData.Tutorial state = SpecialData.Tutorial.RotateZ;

    public Item[] tutorials = [];

    public readonly ActionList<SpecialData.Tutorial> updateAction = new();

    protected override void OnEnable() => Init();

    public void Init()
    {
        state = Device.isEditor && !showEditor ? SpecialData.Tutorial.End : Stored();
        updateAction.Invoke(state);
    }

    /// <summary>Adds the listener and tells it the current step at once.</summary>
    public void AddAction(Action<SpecialData.Tutorial> _action)
    {
        if (_action is null) return;
        updateAction.Add(_action);
        _action(state);
    }

    public void RemoveAction(Action<SpecialData.Tutorial> _action) => updateAction.Remove(_action);

    /// <summary>Reports that step <paramref name="_state"/> is done; ignored unless it is the current step.</summary>
    public void Next(SpecialData.Tutorial _state)
    {
        if (_state != state) return;
        Complete(_state, _state.ToString());
    }

    /// <summary>The same with the step given by its name, for events bound in a scene.</summary>
    public void Next(string _state)
    {
        if (_state != state.ToString()) return;
        Complete(state, _state);
    }

    /// <summary>Skips to the end of the tutorial.</summary>
    public void End()
    {
        state = SpecialData.Tutorial.End;
        StoredSettings.SetInt(Key, (int)state);
        updateAction.Invoke(state);
    }

    void Complete(SpecialData.Tutorial done, string name)
    {
        Analytics.Service.DesignEvent("Tutorial:" + (int)done + "_" + name);
        // The step past End does not exist, whatever the number of authored entries.
        var last = (int)done + 1 == tutorials.Length || done == SpecialData.Tutorial.End;
        if (last) Log.Info("Edn Tutorial");
        else state = done + 1;
        // Stored before anyone hears of it: a listener that fails cannot lose the step.
        StoredSettings.SetInt(Key, (int)state);
        if (!last) updateAction.Invoke(state);
    }

    /// <summary>The stored step; a value that is no step (an edited or damaged store) counts from the nearest end.</summary>
    static SpecialData.Tutorial Stored()
    {
        var value = StoredSettings.GetInt(Key, 0);
        return (SpecialData.Tutorial)Math.Clamp(value, (int)SpecialData.Tutorial.RotateZ, (int)SpecialData.Tutorial.End);
    }
}
