namespace Orvanta;

/// <summary>One key and value of the save file.</summary>
public sealed record SavedDataParserPair(string k, string v);
