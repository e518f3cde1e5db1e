namespace Mossgate.Tests;

/// <summary>A test that needs Xvfb, and so runs on Linux only.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "The real window is tested under Xvfb.";
    }
}

/// <summary>A theory that needs Xvfb.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!OperatingSystem.IsLinux()) Skip = "The real window is tested under Xvfb.";
    }
}
