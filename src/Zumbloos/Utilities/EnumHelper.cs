using System.Globalization;

namespace Zumbloos.Utilities;

/// <summary>The ends of an enumeration's range.</summary>
public static class EnumHelper
{
    public static int GetFirstIntValue<T>() where T : struct, Enum => Convert.ToInt32(Enum.GetValues<T>()[0], CultureInfo.InvariantCulture);

    public static int GetLastIntValue<T>() where T : struct, Enum => Convert.ToInt32(Enum.GetValues<T>()[^1], CultureInfo.InvariantCulture);
}
