/*
 * Selects whether Transform.Rotate pre-multiplies the world rotation or post-multiplies the local
 * one.
 */
namespace FrescoAR.Engine.Scene;

public enum Space
{
    World,
    Self,
}
