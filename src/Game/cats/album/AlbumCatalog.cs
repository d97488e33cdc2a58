namespace com.quintel.mewtap;

/// <summary>Every picture the story can show, and the album's slots in order (null for a slot kept for a picture to come).</summary>
public sealed record AlbumCatalog(AlbumInfo[] Infos, AlbumInfo?[] Grid);
