namespace sarkol;

/// <summary>The banner slot, which never has an ad.</summary>
public class BannerAd : Ad;
