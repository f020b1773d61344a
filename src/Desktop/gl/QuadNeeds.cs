namespace Pipstorm.Desktop;

/// <summary>The work on each pixel that a quad cannot do without. Doing more than it needs does not change its look.</summary>
[Flags]
internal enum QuadNeeds
{
    None = 0,

    /// <summary>What lies under it shows through.</summary>
    Blending = 1,

    /// <summary>The nearest texel will not do.</summary>
    Filtering = 2,
    All = Blending | Filtering,
}
