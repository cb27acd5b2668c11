using System.Globalization;
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;

namespace SevenDawns.Game.Services.Analytics;

/// <summary>Says of every event where it happened.</summary>
public sealed class ContextPlugin
{
    private const string DeviceIdKey = "DeviceId";

    /// <summary>Desktops do not tell their real density; this is the one that they are laid out for.</summary>
    private const double NominalDotsPerInch = 96;

    private readonly JsonObject globalContextData = new()
    {
        ["app"] = new JsonObject
        {
            ["name"] = VelmoraLoginHelper.ProductName,
            ["namespace"] = VelmoraLoginHelper.ProductID,
            ["version"] = VelmoraLoginHelper.ProductVersion,
        },
        ["device"] = new JsonObject
        {
            ["id"] = DeviceId(),
            ["model"] = RuntimeInformation.RuntimeIdentifier,
            ["name"] = System.Environment.MachineName,
            ["type"] = "android",
        },
        ["os"] = new JsonObject { ["name"] = RuntimeInformation.OSDescription },
        ["screen"] = new JsonObject
        {
            ["width"] = (int)Host.Window.Size.X,
            ["height"] = (int)Host.Window.Size.Y,
            ["density"] = NominalDotsPerInch,
        },
    };

    public JsonObject Execute(JsonObject analyticsEvent)
    {
        JsonNode context = globalContextData.DeepClone();
        context["locale"] = CultureInfo.CurrentCulture.Name;
        context["timezone"] = TimeZoneInfo.Local.StandardName;
        analyticsEvent["context"] = context;
        return analyticsEvent;
    }

    /// <summary>Drawn at random for each installation, so that it says nothing of the hardware.</summary>
    private static string DeviceId()
    {
        if (!Preferences.HasKey(DeviceIdKey))
        {
            Preferences.SetString(DeviceIdKey, Guid.NewGuid().ToString());
            Preferences.Save();
        }

        return Preferences.GetString(DeviceIdKey);
    }
}
