/*
 * Pins the initial values of the gesture components' tuning fields by creating each component
 * through reflection and reading the field by name, so a changed default or a renamed field fails
 * the matching row.
 */
using System.Reflection;
using Kivo.Scripts;
using Scripts.Utilities;

namespace FrescoAR.App.Tests.Gestures;

public class GestureDefaultsTests
{
    // The tuning fields of the gesture components as they stand before the scene sets them.
    public static TheoryData<Type, string, object> Defaults => new()
    {
        { typeof(ModelDragger), "minDistance", 0.15f },
        { typeof(ModelDragger), "maxDistance", 10f },
        { typeof(ObjectRotator), "enableRotation", true },
        { typeof(ObjectRotator), "enableScaling", true },
        { typeof(ObjectRotator), "rotationSpeed", 0.2f },
        { typeof(ObjectRotator), "scaleSpeed", 0.01f },
        { typeof(ObjectRotator), "scaleRangeMin", 2f },
        { typeof(ObjectRotator), "scaleRangeMax", 16f },
        { typeof(ModelRotator), "_multiplier", 1f },
        { typeof(ModelPinchScale), "_scaleSpeed", 0.01f },
        { typeof(ModelPinchScale), "_minScale", 2.5f },
        { typeof(ModelPinchScale), "_maxScale", 6f },
    };

    [Theory]
    [MemberData(nameof(Defaults))]
    public void A_new_gesture_component_starts_from_its_given_defaults(Type component, string field, object value)
    {
        // The instance is created on its own, without a scene object or a frame, so the fields
        // hold what construction gave them. nonPublic also allows a constructor that is not
        // public.
        var instance = Activator.CreateInstance(component, nonPublic: true)!;
        // Several fields may be private, hence the binding flags; a name that no longer exists
        // fails with the component and field named.
        var f = component.GetField(field, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            ?? throw new MissingFieldException(component.Name, field);
        Assert.Equal(value, f.GetValue(instance));
    }
}
