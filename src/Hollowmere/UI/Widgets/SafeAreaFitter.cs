namespace Hollowmere.UI;

/// <summary>Keeps its widget's children clear of notches and system bars.</summary>
public sealed class SafeAreaFitter : Component
{
    protected override void Awake() => ((Widget)Object).Padding = UiOverlay.Current.SafeAreaInsets;
}
