using System.Globalization;
using System.Text.RegularExpressions;

namespace Orvanta;

/// <summary>One line of the list of the kit's packages.</summary>
public sealed record PackageVersion(string name, string version, DateOnly? date = null)
{
    public string GetFormattedDate() => date?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) ?? "";

    public string GetFormattedName() => (Regex.Replace(name, "[A-Z](?=[a-z])", " $0").Replace("Package", "") + " Package").Trim();

    public override string ToString() => $"{name}: {version} {GetFormattedDate()}";
}
