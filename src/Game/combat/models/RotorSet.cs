/// <summary>One rotor: its still blades, and spinning blades with their blur disc, driven by an animator.</summary>
internal readonly record struct RotorSet(GameObject still, GameObject motion, Animator animator)
{
    /// <summary>A rotor at <paramref name="position"/> whose blades turn about the hub's y axis, tilted by <paramref name="euler"/>.</summary>
    public static RotorSet Build(string name, Transform parent, Vector3 position, Vector3 euler, Mesh blades, float radius, float secondsPerTurn, Material paint)
    {
        var hub = new GameObject(name, parent);
        hub.transform.localPosition = position;
        hub.transform.localEulerAngles = euler;
        var still = ModelKit.Piece(name + "Still", hub.transform, blades, paint, Vector3.Zero);
        var motion = ModelKit.Piece(name + "Motion", hub.transform, blades, paint, Vector3.Zero);
        ModelKit.Piece(name + "Blur", motion.transform, ModelKit.Disc(radius), ModelKit.Blur(), Vector3.Zero);

        var animator = motion.AddComponent<Animator>();
        animator.AddState("Spin", secondsPerTurn, loop: true).LocalRotation(motion.transform, Vector3.Zero, new Vector3(0f, 360f, 0f));
        animator.enabled = false;
        motion.SetActive(false);
        return new RotorSet(still, motion, animator);
    }
}
