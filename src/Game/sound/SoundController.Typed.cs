using System;
using System.Runtime.CompilerServices;

namespace Orvane.Client.Sound;

public partial class SoundController
{
    // Typed forms of the operations, chosen over the Enum ones for a sound enumeration value:
    // a gun firing every few frames then costs no boxing.

    public void Play<T>(T id) where T : struct, Enum => Play(Id(id), -1f);

    public void Play<T>(T id, Vector3 pos, float pitch = -1) where T : struct, Enum => Play(Id(id), pos, pitch);

    public void Stop<T>(T id) where T : struct, Enum => Stop(Id(id));

    public void UpdatePlay<T>(T id, Vector3 pos) where T : struct, Enum => UpdatePlay(Id(id), pos);

    public float GetTime<T>(T id) where T : struct, Enum => GetTime(Id(id));

    static int Id<T>(T id) where T : struct, Enum => Unsafe.SizeOf<T>() == sizeof(int) ? Unsafe.As<T, int>(ref id) : Convert.ToInt32(id);
}
