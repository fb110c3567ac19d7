namespace Lumvane.Architecture;

/// <summary>The one value kept in the cloud: every record of the store's cache, stamped with the time of the upload.</summary>
public class CloudSaveData : SaveData;
