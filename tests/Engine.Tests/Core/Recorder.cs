using System.Collections.Generic;

namespace Skyguard.Engine.Tests;

/// <summary>A component that writes each hook it receives into a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>Where every recorder writes; a test sets it before making recorders.</summary>
    public static List<string> Journal = new();

    public string label = "r";

    void Note(string hook) => Journal.Add(label + "." + hook);

    protected override void Awake() => Note("Awake");
    protected override void OnEnable() => Note("OnEnable");
    protected override void OnDisable() => Note("OnDisable");
    protected override void Start() => Note("Start");
    protected override void Update() => Note("Update");
    protected override void LateUpdate() => Note("LateUpdate");
    protected override void FixedUpdate() => Note("FixedUpdate");
    protected override void OnDestroy() => Note("OnDestroy");
}
