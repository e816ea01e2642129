// Written by the generate-records command. Change the definitions in the folder above, not this file.
namespace Analytics;

public enum ML_EVENT_TYPE
{
    unlock_level,
}
