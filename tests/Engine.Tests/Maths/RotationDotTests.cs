using System.Numerics;
using FrescoAR.Engine.Maths;

namespace FrescoAR.Engine.Tests.Maths;

public class RotationDotTests
{
    // Two rotations about 2° apart on which Quaternion.Dot, summing in its own order, ends one bit away.
    private static readonly Quaternion O = new(0.700606f, 0.53029156f, 0.16407204f, 0.4483553f);
    private static readonly Quaternion Q = new(0.68799186f, 0.54538137f, 0.16828144f, 0.44822732f);

    [Fact]
    public void The_dot_of_two_rotations_sums_x_y_z_w_in_that_order_and_the_angle_uses_it()
    {
        float ordered = O.X * Q.X + O.Y * Q.Y + O.Z * Q.Z + O.W * Q.W;
        Assert.Equal(0.99979776f, ordered);
        Assert.Equal(ordered, MathRules.Dot(O, Q));
        Assert.Equal(MathF.Acos(ordered) * 2f * MathRules.Rad2Deg, MathRules.Angle(O, Q));
    }
}
