namespace LanternRoad.Data.GD;

/// <summary>The texts of an event page.</summary>
public sealed record Event_String(
    string Index, // the main and the sub type, joined by "_"
    string Event_Title,
    string Event_Guide,
    string Event_Info,
    string Event_Unit,
    string Event_Image_Path
) : Row<string, Event_String>;
