namespace Hollowmere.Tools;

/// <summary>One family of rules that the content must keep. A new class is picked up by itself.</summary>
public interface IContentRules
{
    void Check(ContentCheck check);
}
