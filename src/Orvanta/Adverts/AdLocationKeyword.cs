namespace Orvanta;

/// <summary>The name by which the game and the configuration know an advert place.</summary>
public sealed record AdLocationKeyword(string keyword)
{
    public string getKeyword() => keyword;

    public override string ToString() => keyword;
}
