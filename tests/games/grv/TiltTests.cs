/*
 * Leans the device the same way frame after frame and checks the Euler angles at which the node's
 * tilt comes to rest, for several choices of two axes.
 */
using GRV;
using static GRV.MobileScreenOrientation;

namespace Velmora.Tests.Grv;

public sealed class TiltTests
{
    [Theory]
    [InlineData(MotionAxial.y, MotionAxial.None, 0, 352.5, 0)]
    [InlineData(MotionAxial.z, MotionAxial.x, 3, 0, 345)]
    [InlineData(MotionAxial.All, MotionAxial.All, 3, 352.5, 15)]
    [InlineData(MotionAxial.x, MotionAxial.x, 0, 0, 0)]
    public void ANodeTurnsWithTheDeviceAboutTheChosenAxes(MotionAxial first, MotionAxial second, float x, float y, float z)
    {
        using var test = new TestWorld();
        test.Step();
        var node = new Node("scene");
        var motion = node.AddComponent<MobileScreenOrientation>();
        (motion.tager, motion.motionAxial1, motion.motionAxial2) = (node, first, second);

        // The turn is judged at rest, so the same lean is repeated until it has settled.
        for (var frame = 0; frame < 300; frame++)
        {
            motion.Lean(new Vector3(0.5f, 0.2f, 1));
        }

        // Angles run from 0 to 360: 352.5 is a turn of -7.5.
        Assert.InRange(Vector3.Distance(new Vector3(x, y, z), node.EulerAngles), 0, 0.01);
    }
}
