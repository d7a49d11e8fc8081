using Orn.JsonIO;

/// <summary>The languages of the interface.</summary>
public enum InGameLanguage
{
    [DataName("None")] None,
    [DataName("US")] English,
    [DataName("KR")] Korean,
    [DataName("CN_T")] ChineseTraditional,
    NumValues,
}
