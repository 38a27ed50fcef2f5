using System.Xml;
using System.Xml.XPath;

namespace Zephrin.Game;

/// <summary>Holds the texts of the player's language for the whole run.</summary>
public class LanguageManager : Behaviour
{
    public bool needsRTL;

    /// <summary>The first stands in for any language that is missing.</summary>
    public LanguageDocument[] arrayOfXmls = [];
    XmlElement? root;

    public static LanguageManager Instance => Shared.instance;

    /// <summary>The system's language, as it was at launch.</summary>
    public static string LanguageString => Shared.languageString ??= App.Current.Device.Language;
    public static bool IsRightToLeft => Instance is { needsRTL: true };

    static RunState Shared => App.Current.Shared<RunState>();

    /// <summary>Marks a text as running from right to left, if the loaded language does.</summary>
    public static string Shaped(string text) => IsRightToLeft ? TextDirection.RightToLeft(text) : text;

    public void LoadLanguageByString(string l_name)
    {
        if (l_name.Contains("Chinese") && !l_name.Contains("ChineseTraditional"))
            l_name = l_name.Contains("ChineseSimplified") ? "Chinese" : "English";
        needsRTL |= l_name == "Arabic";
        LoadLanguage(Math.Max(Array.FindLastIndex(arrayOfXmls, document => document.Name == l_name), 0));
    }

    /// <summary>A damaged document leaves the former texts in place.</summary>
    public void LoadLanguage(int number)
    {
        try
        {
            var mainDoc = new XmlDocument();
            mainDoc.LoadXml(arrayOfXmls[number].Xml);
            root = mainDoc.DocumentElement;
        }
        catch (XmlException) { }
    }

    /// <summary>The text under a path such as "C1/S1_Drop"; the path itself when there is none.</summary>
    public string Get(string path)
    {
        try
        {
            return root?.SelectSingleNode(path)?.InnerText.Replace(@"\n", "\n") ?? path;
        }
        catch (XPathException)
        {
            return path;
        }
    }

    public bool rootXmlReady() => root is not null;

    protected override void OnCreate()
    {
        if (Instance.Exists())
        {
            Object.Destroy();
            return;
        }
        (Shared.instance, Shared.languageString) = (this, App.Device.Language);
        Object.KeepAcrossScenes();
    }

    sealed class RunState
    {
        public LanguageManager instance { get; set; } = null!;
        public string? languageString { get; set; }
    }
}
