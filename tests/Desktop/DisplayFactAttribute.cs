namespace Pipstorm.Tests;

/// <summary>A test that draws on a virtual X display.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
