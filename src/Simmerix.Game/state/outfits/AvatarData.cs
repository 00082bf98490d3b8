/*
 * Turns the catalogue's rows into four lists of cards and looks cards up by using the id as a list
 * index. Design values come from the catalogue, while saving and reading touch only what the cards
 * themselves store.
 */
using System.Text.Json.Nodes;

namespace Simmerix.Game.State;

/// <summary>The outfit catalogue with what the player owns of it. A card's place in its list is its id.</summary>
public sealed class AvatarData(OutfitCatalogue catalogue) : SavedRecord
{
    /// <summary>
    /// The row index becomes the id, so a row inserted in the middle would move later pieces to
    /// other ids and other places in saves.
    /// </summary>
    public readonly List<DressData> DressList = [.. catalogue.Dresses.Select((row, id) => new DressData((DressIdType)id, row))];
    public readonly List<HairData> HairList = [.. catalogue.Hair.Select((row, id) => new HairData((HairIdType)id, row))];
    public readonly List<HatData> HatList = [.. catalogue.Hats.Select((row, id) => new HatData((HatIdType)id, row))];

    public readonly List<GoggleData> GoggleList =
        [.. catalogue.Goggles.Select((row, id) => new GoggleData((GoggleIdType)id, row))];

    /// <summary>
    /// An id outside the list gives null instead of an exception; HatIdType.NONE, which is -1,
    /// therefore finds no card.
    /// </summary>
    public DressData? getCard(DressIdType id) => DressList.ElementAtOrDefault((int)id);

    public HairData? getCard(HairIdType id) => HairList.ElementAtOrDefault((int)id);

    public HatData? getCard(HatIdType id) => HatList.ElementAtOrDefault((int)id);

    public GoggleData? getCard(GoggleIdType id) => GoggleList.ElementAtOrDefault((int)id);

    public int getDressDataObjectIndex(DressIdType id) => getCard(id) is null ? -1 : (int)id;

    public int getHairDataObjectIndex(HairIdType id) => getCard(id) is null ? -1 : (int)id;

    /// <summary>
    /// Hat_Id3 gives 2 if the catalogue has that row; NONE gives -1.
    /// </summary>
    public int getHatDataObjectIndex(HatIdType id) => getCard(id) is null ? -1 : (int)id;

    public int getGoggleDataObjectIndex(GoggleIdType id) => getCard(id) is null ? -1 : (int)id;

    public override JsonObject getJsonObject() => new()
    {
        ["DressList"] = WriteAll(DressList),
        ["HairList"] = WriteAll(HairList),
        ["GoggleList"] = WriteAll(GoggleList),
        ["HatList"] = WriteAll(HatList),
    };

    /// <summary>
    /// Reads into the cards built at construction.
    /// </summary>
    internal override void Read(JsonObject json)
    {
        ReadAll(DressList, json["DressList"]);
        ReadAll(HairList, json["HairList"]);
        ReadAll(GoggleList, json["GoggleList"]);
        ReadAll(HatList, json["HatList"]);
    }
}
