namespace FrescoAR.Engine.Platform;

/// <summary>What hands a checked web link to a browser; replaced in tests so nothing is launched.</summary>
public interface IUrlLauncher
{
    /// <summary>Opens <paramref name="url"/>, an absolute http or https link already checked by <see cref="PlatformServices.OpenURL"/>.</summary>
    void Launch(Uri url);
}
