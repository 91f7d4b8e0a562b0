namespace Hollowmere.Tools;

/// <summary>The machine of a headless game, which keeps links instead of opening them.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string Platform => "Linux";
    public string Model => "Headless";
    public string OperatingSystem => "No system";
    public string Language { get; set; } = "en-US";
    public string Clipboard { get; set; } = "";
    public List<Uri> OpenedLinks { get; } = [];

    public void OpenLink(Uri link) => OpenedLinks.Add(link);
}
