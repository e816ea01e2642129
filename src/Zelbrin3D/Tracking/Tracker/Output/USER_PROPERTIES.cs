// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public struct USER_PROPERTIES
{
    public USER_PROPERTIES_TYPE user_properties { get; set; }
    public string? value { get; set; }
}
