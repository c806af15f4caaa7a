namespace SkinManagement.Data;

/// <summary>Names one placeholder of a template skin.</summary>
public abstract class SpineAttachmentBase
{
    private const string UNSET = "<None>";

    private string skinSlotName = "";

    /// <summary>Keeps the first real name that it is given.</summary>
    public string SkinSlotName
    {
        get => skinSlotName;
        set => skinSlotName = skinSlotName is "" or UNSET ? value : skinSlotName;
    }
}
