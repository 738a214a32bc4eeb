/*
 * Checks how the control mode is read from and written to StoredSettings, and how ToSignedAngle
 * wraps angles. The mode is cached in the static indexController, so the tests set that to -1
 * whenever the next read has to come from the store.
 */
using Skyguard.Engine;
using Xunit;
using static HelicopterController;

namespace Skyguard.Game.Tests.Combat.Flight;

public sealed class ControlModeTests
{
    [Theory]
    [InlineData(null, TypeMove.JoyStick)]
    [InlineData(0, TypeMove.JoyStick)]
    [InlineData(1, TypeMove.Sensor)]
    [InlineData(2, TypeMove.Sensor)]
    [InlineData(-5, TypeMove.Sensor)]
    public void The_stored_mode_reads_as_joystick_only_when_it_is_zero(int? stored, TypeMove expected)
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        indexController = -1;
        if (stored is { } value) StoredSettings.SetInt("IndexTypeControl", value);

        Assert.Equal(expected, typeControllerAndroid);
    }

    [Fact]
    public void Choosing_a_mode_writes_it_at_once_and_is_read_back()
    {
        using var host = new HeadlessHost();
        Fresh.Run();
        indexController = -1;

        typeControllerAndroid = TypeMove.Sensor;

        // The default of -9 is no mode's number, so a missing key cannot pass for a stored one.
        Assert.Equal(1, StoredSettings.GetInt("IndexTypeControl", -9));
        indexController = -1;
        Assert.Equal(TypeMove.Sensor, typeControllerAndroid);
        typeControllerAndroid = TypeMove.JoyStick;
        Assert.Equal(0, StoredSettings.GetInt("IndexTypeControl", -9));
    }

    /// <summary>
    /// Whole turns are taken off or added: 190 - 360 = -170 and 725 - 720 = 5. The upper end is
    /// excluded, so 180 comes out as -180.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(190f, -170f)]
    [InlineData(350f, -10f)]
    [InlineData(180f, -180f)]
    [InlineData(-200f, 160f)]
    [InlineData(725f, 5f)]
    public void Angles_map_into_minus_180_to_180(float angle, float expected)
    {
        Assert.Equal(expected, ToSignedAngle(angle), 3);
    }
}
